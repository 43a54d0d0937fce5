namespace Wexo.WexoToolKit.Runtime;

/// <summary>Starts one vendor's SDK.</summary>
public interface ISDKInit
{
    Task InitializeAsync();

    /// <summary>Reports, once the start is done, that it is.</summary>
    void DebugInitilize();
}
