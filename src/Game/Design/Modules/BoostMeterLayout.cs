/*
 * Lays out the boost meter as a straight bar or as a half circle. Both methods create the roulette
 * with its mask, font and needle first, then add one slot per slice through AddSlot, which reads
 * those fields and records each slot's transform in the meter. The font label is never put on
 * screen here: it only lends its colour and outline to the slot labels. The slices must not be
 * empty, since the pitch is divided by their count.
 */
using UIModule.Roulette;

namespace Craterfall.Design;

/// <summary>
/// The two looks of the boost meter, for an even number of slots. The needle turns back in the middle of the outermost
/// slots, which makes all the slots that it reports equally wide.
/// </summary>
public static class BoostMeterLayout
{
    public static SimpleRoulette AddBar(Entity parent, Box box, List<BaseRoulette.RouletteElement> slices)
    {
        var frame = parent.AddImage("ui/multiplier/frame", box).Entity;
        var size = new Vector2(box.Width - 60, box.Height - 74);
        var pitch = size.X / slices.Count;
        // The mask is added before the needle, so slots put into it later still lie behind the
        // needle.
        var meter = frame.Add(new SimpleRoulette
        {
            slices = slices,
            _rectSize = size,
            _marginBorders = pitch / 2,
            _mask = frame.AddElement("Slots", new Box(0, 5, box.Width, box.Height)).Add(new RectClip()),
            _font = new Label(),
            _fontSize = 42,
            _slotTemplate = Sprite.Load("ui/multiplier/zone"),
            _arrow = AddNeedle(frame, "ui/multiplier/arrow", Edge.Top),
            offsetYarrow = 10 - (size.Y / 2),
        });
        foreach (var (index, slice) in slices.Index())
        {
            // Centres run evenly about the middle. With a box 660 wide and six slices, the size is
            // 600 and the pitch 100, so centres go from -250 to 250. Those are also the needle's
            // turning points, half a pitch from either end. Each slot is 14 narrower than the
            // pitch, which leaves the gap.
            AddSlot(meter, slice, new Box(((index + 0.5f) * pitch) - (size.X / 2), 0, pitch - 14, size.Y));
        }

        return meter;
    }

    /// <summary>A half circle, drawn for six slots; the box is the needle's hub.</summary>
    public static CurvedRoulette AddArc(Entity parent, Box hub, List<BaseRoulette.RouletteElement> slices)
    {
        var gauge = parent.AddElement("Gauge", hub);
        var pitch = 180f / slices.Count;
        var slot = Sprite.Load("ui/gauge#slot");
        gauge.AddImage("ui/gauge#dial", new Box(0, 155, 760, 450));
        var meter = gauge.Add(new CurvedRoulette
        {
            slices = slices,
            angleWheel = 180,
            angleWheelOffset = -pitch,
            wheelSize = 526,
            _mask = gauge.AddElement("Slots", new Box(0, 0, 760)).Add(new RectClip()),
            _font = new Label(),
            _labelMarginFromLeftBorder = slot.Size.X / 2,
            _slotTemplate = slot,
            _arrow = AddNeedle(gauge, "ui/gauge#needle", Edge.Bottom),
        });
        foreach (var (index, slice) in slices.Index())
        {
            // Zero is straight up. Six slices give a pitch of 30, so the angles run from 75 down
            // to -75 in steps of 30.
            var angle = 90 - ((index + 0.5f) * pitch);
            var (place, size) = ((Vector2.UnitY * meter.wheelSize / 2).Rotated(angle), slot.Size);
            var label = AddSlot(meter, slice, new Box(place.X, place.Y + meter.wheelYOffset, size.X, size.Y));
            // AddSlot has just appended this slot, so the index matches only while the list starts
            // out empty.
            meter.slicesTr[index].LocalAngle = angle;
            // Shifts nothing while the margin is half a slot's width, as set above; another margin
            // moves the label along its slot.
            label.Transform.LocalPosition += Vector3.UnitX * (meter._labelMarginFromLeftBorder - (size.X / 2));
            // The label is a child of the tilted slot, so the opposite angle sets it upright.
            label.Transform.LocalAngle = meter.IsRotateLabelByAngleSlot ? 0 : -angle;
        }

        // Added last, so that it covers the needle's root.
        gauge.AddImage("ui/gauge#hub", Box.Fill());
        return meter;
    }

    private static Arrow AddNeedle(Entity parent, string sprite, Vector2 heldAt)
    {
        var (pivot, size) = (parent.AddElement("Pivot", new Box(0, 0, 0)), Sprite.Load(sprite).Size);
        var needle = pivot.AddImage(sprite, new Box(0, 0, size.X, size.Y)).RectTransform;
        // The sprite is held at this edge, so it turns about the pivot's point and not about its
        // own middle.
        needle.Pivot = heldAt;
        // The needle starts unseen, until something raises the alpha.
        pivot.Add(new CanvasGroup { Alpha = 0 });
        return pivot.Add(new Arrow { _arrow = needle });
    }

    /// <summary>
    /// Needs the meter's mask, template and font, so the meter must be complete before the first
    /// call.
    /// </summary>
    private static Label AddSlot(BaseRoulette meter, BaseRoulette.RouletteElement slice, Box box)
    {
        var slot = meter._mask!.Entity.AddImage(meter._slotTemplate!.Name, box, slice.fillColor).Entity;
        meter.slicesTr.Add(slot.Transform);
        var label = slot.AddLabel($"x{slice.boost}", meter._fontSize, new Box(0, 6, 100, 60), meter._font!.Color);
        label.Outline = meter._font.Outline;
        return label;
    }
}
