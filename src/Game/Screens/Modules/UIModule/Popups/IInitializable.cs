namespace UIModule.Popups;

/// <summary>Something that is told, once, which event opens it.</summary>
public interface IInitializable<in T>
{
    void Init(T OnShowEvent);
}
