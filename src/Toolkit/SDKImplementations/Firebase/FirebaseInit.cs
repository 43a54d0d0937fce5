namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where Firebase would be started. Its SDK would set the flag and raise the event.</summary>
public sealed class FirebaseInit() : InertInit("[SDKes] FirebaseApp Initilize")
{
    public static readonly StaticEvent OnInitComplete = new();

    private static readonly RunLocal<bool> Inited = new();

    public static bool IsInited
    {
        get => Inited.Value;
        set => Inited.Value = value;
    }
}
