namespace Wexo.WexoToolKit.Runtime;

/// <summary>How a step of the in-app review ended.</summary>
public enum ReviewErrorCode
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
    PlayStoreNotFound,
}
