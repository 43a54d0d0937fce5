namespace Craterfall.Design;

/// <summary>What a category of the skin store changes on its preview.</summary>
public enum SkinKind
{
    Body,
    Hat,
    Paint,
}
