namespace Wexo.WexoToolKit.Runtime;

/// <summary>A step of the in-app review. The rest counts only once it is done.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; set; }

    public ReviewErrorCode Error { get; set; }

    public object? ReviewInfo { get; set; }
}
