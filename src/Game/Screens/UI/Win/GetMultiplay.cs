namespace UI.Screens;

/// <summary>The zones of the multiplier bar.</summary>
public sealed class GetMultiplay : Component
{
    private const float OutsideEveryZone = 1.5f;

    /// <summary>X and Y are a zone's bounds in the arrow's local x, both exclusive; Z is its multiplier.</summary>
    [Design] public required List<Vector3> _multiplayData;

    /// <summary>One for each zone.</summary>
    [Design] public List<Label> _multiplayerText = [];

    public float GetMultiplier(float positionArrowX)
    {
        foreach (var zone in _multiplayData)
        {
            if (zone.X < positionArrowX && positionArrowX < zone.Y)
            {
                return zone.Z;
            }
        }

        return OutsideEveryZone;
    }

    /// <summary>For the builder: writes each zone's multiplier on its label.</summary>
    public void UpdateLabels()
    {
        foreach (var (label, zone) in _multiplayerText.Zip(_multiplayData))
        {
            label.Text = $"{zone.Z}";
        }
    }
}
