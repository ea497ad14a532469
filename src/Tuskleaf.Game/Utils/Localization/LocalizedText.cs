namespace Tuskleaf.Game;

/// <summary>Shows the text of a key on its label, afresh each time that it is switched on.</summary>
public abstract class LocalizedText(string key) : Component
{
    public string key { get; set; } = key;

    public Label? GetTextObj() => Node as Label;

    /// <summary>Leaves the label to whoever writes to it next.</summary>
    public void RemoveKey() => key = "";

    protected override void SwitchedOn()
    {
        if (key.Length > 0)
            GetTextObj()?.Text = LocalizationSystem.GetLocalizedText(key);
    }
}

/// <summary>The fixed caption of a label.</summary>
public sealed class LocalizedTextUI(string key) : LocalizedText(key);

/// <summary>The same for a longer passage; labels never read markup.</summary>
public sealed class LocalizedRichText(string key) : LocalizedText(key);
