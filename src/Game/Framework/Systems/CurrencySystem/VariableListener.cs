namespace WexoGames.Systems.CurrencySystem;

/// <summary>Hears of a variable's changes while it is enabled.</summary>
public class VariableListener<T, TK> : Component
    where T : Variable<TK>
{
    [Design] public required T Variable;

    protected override void OnEnable() => Variable.OnValueChanged += ValueChanged;

    protected override void OnDisable() => Variable.OnValueChanged -= ValueChanged;

    protected virtual void ValueChanged(TK newValue) { }
}
