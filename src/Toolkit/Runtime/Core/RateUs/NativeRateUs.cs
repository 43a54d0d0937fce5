/*
 * Shows the rating dialog when called directly or when RateUsManager raises RequestNativeShow.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>Answers the bus's request for the store's own rating dialog.</summary>
public sealed class NativeRateUs : IReadyCheck, IDisposable
{
    private readonly BusSubscriptions _events = new();
    private IRateUs _rateUsImplementation;

    public NativeRateUs(IRateUs implementation)
    {
        _rateUsImplementation = implementation;
        // The listener reads the field at each request, so a replaced implementation is used
        // without subscribing again.
        _events.Add(nameof(RateUsEnum.RequestNativeShow), _ => ShowNativeRateUs());
    }

    public bool IsReady { get; private set; }

    /// <summary>
    /// The constructor's implementation leaves IsReady false; only this call sets it.
    /// </summary>
    public void SetImplementation(IRateUs rateUs) => (_rateUsImplementation, IsReady) = (rateUs, true);

    public void ShowNativeRateUs() => _rateUsImplementation.ShowRateUS();

    public void Dispose() => _events.Dispose();
}
