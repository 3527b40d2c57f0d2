/*
 * Draws an emitter's particles for one moment. Draw works out each particle's age, seeds a Dice
 * for it and passes that by reference to Pose, then Place. The order of rolls matters: an added or
 * moved roll changes the values that come after it.
 */
namespace Velmire.Engine;

// A particle is a function of its seed and its age. Nothing is stored or stepped, so a slow frame cannot bend a path.
public sealed partial class Emitter
{
    internal void Draw(Painter painter, float time, uint seed, Color startColor)
    {
        var tint = Color.Lerp(Color.White, startColor, Tint);
        var rect = Rect.Around(Vector2.Zero, Picture.Size);
        for (var index = 0; index < Count; index++)
        {
            // With Over 2 and Count 4, births come 0, 0.5, 1 and 1.5 seconds after Delay.
            var age = time - Delay - Over * index / Count;
            if (age < 0)
                continue;
            // With a longest life of 2, age 5 becomes generation 2 at age 1; the generation shifts
            // the seed below, so a rebirth rolls anew.
            var generation = Loop ? (int)(age / Life.Max) : 0;
            age -= generation * Life.Max;

            var dice = new Dice(seed + (uint)(generation * Count + index));
            var progress = age / dice.Roll(Life);
            if (progress >= 1)
                continue;
            var transform = Pose(ref dice, age, progress) * Matrix3x2.CreateTranslation(Place(ref dice, age));
            var color = palette[index % palette.Length] * tint;
            painter.DrawSprite(Picture, rect, transform, color.WithAlpha(color.A * Sample(Alpha, progress)), Blend);
        }
    }

    private Matrix3x2 Pose(ref Dice dice, float age, float progress)
    {
        var scale = dice.Roll(Size) * Sample(Scale, progress) / Picture.Size.X;
        var tumble = MathF.Cos(dice.Roll(Flutter) * age * MathF.Tau);
        var angle = dice.Roll(Rotation) + dice.Roll(Spin) * age;
        return Matrix3x2.CreateScale(scale, scale * tumble) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
    }

    private Vector2 Place(ref Dice dice, float age)
    {
        var origin = new Vector2(dice.Roll(X), dice.Roll(Y));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(dice.Roll(Direction)));
        // Speed decays as exp(-Drag * age), so glide nears 1 / Drag; without drag the plain
        // formulas avoid dividing by zero.
        var glide = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var fall = Drag > 0 ? (age - glide) / Drag : age * age / 2;
        return origin + new Vector2(cos, sin) * dice.Roll(Speed) * glide - Vector2.UnitY * Gravity * fall;
    }

    private static float Sample(float[] curve, float progress)
    {
        // Three entries at progress 0.75 give position 1.5, halfway between the last two; a single
        // entry relies on the clamp below.
        var position = progress * (curve.Length - 1);
        var step = (int)position;
        return float.Lerp(curve[step], curve[Math.Min(step + 1, curve.Length - 1)], position - step);
    }
}
