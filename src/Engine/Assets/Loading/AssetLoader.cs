namespace Craterfall.Engine;

/// <summary>
/// Lends the blueprint's assets. Each is shared while anyone holds it, and dropped with its last release.
/// </summary>
public static class AssetLoader
{
    private static readonly RunLocal<List<Loan>> Loans = new(() => []);

    public static LoadHandle<T> Load<T>(string address)
        where T : class => new(() => Borrow<T>(entry => entry.Address == address));

    /// <summary>The first asset of that type with the label.</summary>
    public static LoadHandle<T> Load<T>(AssetLabelReference label)
        where T : class => new(() => Borrow<T>(entry => entry.Labels.Contains(label.Label)));

    /// <summary>
    /// A living copy of a template, with its local values kept. It holds the template until it is destroyed.
    /// </summary>
    public static LoadHandle<Entity> Instantiate(AssetReference reference, Transform? parent) => new(() =>
    {
        if (Borrow<Entity>(entry => entry.Address == reference.Address) is not { } template)
        {
            return null;
        }

        var isOrphan = parent is { IsDestroyed: true };
        var instance = template.Instantiate(isOrphan ? null : parent);
        instance.Add(new TemplateHold { Template = template });
        if (isOrphan)
        {
            // It shares the fate that it would have met, had it come in time.
            instance.DestroyNow();
        }

        return instance;
    });

    public static void Release(object asset)
    {
        if (Loans.Value.Find(loan => loan.Asset == asset) is { } loan && --loan.Holders == 0)
        {
            Loans.Value.Remove(loan);
        }
    }

    private static T? Borrow<T>(Func<AssetEntry, bool> isWanted)
        where T : class
    {
        foreach (var entry in Runtime.Current.Blueprint.Assets().Where(isWanted))
        {
            var loan = Loans.Value.Find(loan => loan.Address == entry.Address)
                ?? new Loan(entry.Address, entry.Build());
            if (loan.Asset is T asset)
            {
                if (loan.Holders++ == 0)
                {
                    Loans.Value.Add(loan);
                }

                return asset;
            }
        }

        return null;
    }

    private sealed record Loan(string Address, object Asset)
    {
        public int Holders { get; set; }
    }

    private sealed class TemplateHold : Component
    {
        /// <summary>Not design data: a copy of the instance holds nothing.</summary>
        public Entity? Template { get; init; }

        protected internal override void OnDestroy()
        {
            if (Template is not null)
            {
                Release(Template);
            }
        }
    }
}
