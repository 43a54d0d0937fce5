namespace UIModule.Popups;

/// <summary>Something that can be shown and hidden.</summary>
public interface IElement
{
    void Show();

    void Hide();
}
