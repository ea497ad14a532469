namespace Tuskleaf.Services;

/// <summary>One network that adverts come from.</summary>
public readonly record struct AdvertAdapter(string Name, bool IsReady);
