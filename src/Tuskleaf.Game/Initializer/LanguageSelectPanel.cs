namespace Tuskleaf.Game;

/// <summary>A choice of language for before the texts have loaded. Start-up follows the device's and does not open it.</summary>
public sealed class LanguageSelectPanel : Component
{
    private Action? selectHandler;

    public void Open(Action? selectHandler) => (this.selectHandler, Node.IsOn) = (selectHandler, true);

    public void OnSelectLanguage(int languageCode)
    {
        SetLanguage((Language)languageCode);
        Node.IsOn = false;
        selectHandler?.Invoke();
    }
}
