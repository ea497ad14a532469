using System.Text;

namespace Tuskleaf.Engine;

/// <summary>
/// Vietnamese keyboards may send a vowel and its tone mark apart. The runtime cannot join them for us, since the game
/// runs without culture data.
/// </summary>
internal static class Accents
{
    private const string Marks = "\u0300\u0301\u0303\u0309\u0323";
    private const string Vowels = "aăâeêioôơuưyAĂÂEÊIOÔƠUƯY";

    /// <summary>The vowels under each mark in turn.</summary>
    private static readonly string[] Marked =
    [
        "àằầèềìòồờùừỳÀẰẦÈỀÌÒỒỜÙỪỲ",
        "áắấéếíóốớúứýÁẮẤÉẾÍÓỐỚÚỨÝ",
        "ãẵẫẽễĩõỗỡũữỹÃẴẪẼỄĨÕỖỠŨỮỸ",
        "ảẳẩẻểỉỏổởủửỷẢẲẨẺỂỈỎỔỞỦỬỶ",
        "ạặậẹệịọộợụựỵẠẶẬẸỆỊỌỘỢỤỰỴ",
    ];

    public static string Joined(string text)
    {
        var joined = new StringBuilder(text.Length);
        foreach (var letter in text)
        {
            if (Marks.IndexOf(letter) is >= 0 and var mark && joined.Length > 0 && Vowels.IndexOf(joined[^1]) is >= 0 and var vowel)
                joined[^1] = Marked[mark][vowel];
            else
                joined.Append(letter);
        }

        return joined.ToString();
    }
}
