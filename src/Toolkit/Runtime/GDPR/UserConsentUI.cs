namespace Wexo.WexoToolKit.Runtime;

/// <summary>The consent screen: a link to the privacy policy, and a button to go on.</summary>
public sealed class UserConsentUI : Component
{
    [Design] public required Button _continue;
    [Design] public required Button _privacyPolicy;

    private string _link = "";
    private Action? _callback;

    public void SetUp(string link, Action? callback)
    {
        (_link, _callback) = (link, callback);
        _continue.OnClick.Add(OnContinue);
        _privacyPolicy.OnClick.Add(OnPrivacyPolicy);
    }

    protected override void Awake() => Entity.KeepAcrossScenes();

    protected override void OnDestroy()
    {
        _continue.OnClick.Remove(OnContinue);
        _privacyPolicy.OnClick.Remove(OnPrivacyPolicy);
    }

    private void OnContinue()
    {
        // The view lasts until the end of the tick, which may hold a second click.
        _continue.Interactable = false;
        Entity.Destroy();
        _callback?.Invoke();
    }

    private void OnPrivacyPolicy() => WebLinks.Open(_link);
}
