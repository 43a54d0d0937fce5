namespace UIModule.Popups.Samples;

/// <summary>What <see cref="OtherPopupWithParams"/> shows.</summary>
public readonly record struct OtherPopupWithParamsData(string Param, int Id) : IPopupParam;
