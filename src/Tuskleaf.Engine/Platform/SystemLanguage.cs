namespace Tuskleaf.Engine;

/// <summary>The device's language. The numbers are stored in preferences, so they never change.</summary>
public enum SystemLanguage
{
    Other = 0,
    Chinese = 6,
    English = 10,
    Japanese = 22,
    Korean = 23,
    Thai = 36,
    Vietnamese = 39,
    SimplifiedChinese = 40,
    TraditionalChinese = 41,
}
