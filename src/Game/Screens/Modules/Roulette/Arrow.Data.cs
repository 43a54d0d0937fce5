namespace UIModule.Roulette;

public sealed partial class Arrow
{
    /// <summary>The course of the needle: an arc or a bar.</summary>
    public sealed class Data
    {
        public readonly int slotsCount;

        /// <summary>Degrees; 0 for a bar.</summary>
        public readonly float angle;
        public readonly float angleOffset;

        /// <summary>Seconds for one sweep there and back.</summary>
        public readonly float duration;
        public readonly float offsetYarrow;
        public readonly Vector2 rectSize;
        public readonly float marginBorders;

        public Data(int slotsCount, float angle, float angleOffset, float duration, float offsetYarrow)
        {
            (this.slotsCount, this.angle) = (slotsCount, angle);
            (this.duration, this.offsetYarrow) = (duration, offsetYarrow);

            // Between the ends of a true half circle there is no shortest way.
            this.angleOffset = angle == 180 && angleOffset == 0 ? -2 : angleOffset;
        }

        public Data(int slotsCount, float duration, float offsetYarrow, Vector2 rectSize, float marginBorders)
            : this(slotsCount, angle: 0, angleOffset: 0, duration, offsetYarrow) =>
            (this.rectSize, this.marginBorders) = (rectSize, marginBorders);

        public float angleWithOffset => angle + angleOffset;

        /// <summary>From one end of the sweep to the other: degrees on an arc, pixels on a bar.</summary>
        public float Span => angle == 0 ? rectSize.X - (2 * marginBorders) : angleWithOffset;

        /// <summary>
        /// Counts slots outwards from the middle of the sweep. The outermost are swept only halfway, and the middle one
        /// of an odd number is twice as wide as the others.
        /// </summary>
        public int StepAt(float position)
        {
            var isEven = slotsCount % 2 == 0;
            var steps = position / (Span / (isEven ? slotsCount - 1 : slotsCount));
            steps += !isEven ? 0 : steps > 0 ? 1 : -1;
            return float.IsFinite(steps) ? (int)steps : int.MinValue;
        }
    }
}
