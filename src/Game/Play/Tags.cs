namespace Craterfall.Play;

/// <summary>The object tags that carry a meaning in a level.</summary>
public static class Tags
{
    public const string Bouncer = "Bouncer";
    public const string Obstacle = "Obsius";
    public const string Stone = "Stone";
    public const string RagdollPart = "partRagdoll";
}
