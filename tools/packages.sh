# Sourced by ./run, ./test and ./dev. On Debian and its relatives it installs the system packages that are missing.

packages_to_play="fontconfig libfontconfig1 fonts-quicksand fonts-noto-cjk libgl1 libegl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6"
packages_to_test="xvfb xauth xdotool openssl"

need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Tuskleaf needs these system packages, and installs them now: ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project, in Release unless told otherwise, and speaks only when that fails.
build() {
  local said
  said=$(DOTNET_NOLOGO=1 dotnet build "$1" --configuration "${2:-Release}" --verbosity quiet 2>&1) || { echo "$said" >&2; return 1; }
}
