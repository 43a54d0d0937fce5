namespace UIModule.Popups;

/// <summary>Marks the records that popups are opened with.</summary>
public interface IPopupParam;
