/*
 * Lays children out along one axis, X for a row and Y for a column, passing over those that
 * Layouter.TakesRoom rejects. Measuring and placing share the same two steps: Deal turns the
 * length at hand into Shares for the whole stack, then LengthOf turns those into the length of one
 * child. Vectors are indexed by Along and Across, so one body of code serves both directions.
 */
namespace Limelight.Engine;

/// <summary>
/// A row or a column. Growing children share what the others leave; a row that is too long squeezes the children that fit.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    /// <summary>How the length is dealt out: so much for each unit of growth, and this part of its slack from each fitting child.</summary>
    readonly record struct Shares(float PerGrow, float Squeeze, float Spare);

    public bool IsVertical { get; set => Change(ref field, value); }

    /// <summary>Where the children lie across the stack. A child with a given size is centred instead of stretched.</summary>
    public Alignment Align { get; set => Change(ref field, value); } = Alignment.Center;

    int Along => IsVertical ? 1 : 0;
    int Across => 1 - Along;
    /// <summary>
    /// Max keeps an empty stack from counting minus one gap.
    /// </summary>
    float Gaps => Spacing * Math.Max(0, CountChildren() - 1);

    protected override Vector2 MeasureChildren(float maxWidth)
    {
        // A row asks for maxWidth at most, since Deal can squeeze it; a column keeps its full
        // height.
        var length = IsVertical ? NaturalLength(maxWidth) : MathF.Min(NaturalLength(maxWidth), maxWidth);
        var shares = Deal(length, maxWidth);
        var breadth = 0f;
        foreach (var child in Transform)
        {
            // A row's child is measured at its squeezed width, because its height may depend on
            // it.
            if (Layouter.TakesRoom(child))
                breadth = MathF.Max(breadth, Layouter.Measure(child, IsVertical ? maxWidth : LengthOf(child, shares, maxWidth))[Across]);
        }
        return IsVertical ? new(breadth, length) : new(length, breadth);
    }

    protected override void PlaceChildren(Vector2 room)
    {
        var shares = Deal(room[Along], room.X);
        var spreads = Justify == Alignment.Stretch && CountChildren() > 1;
        // Stretch puts the spare length between the children: 60 spare among 3 children widens
        // each gap by 30.
        var gap = Spacing + (spreads ? shares.Spare / (CountChildren() - 1) : 0);
        var next = spreads ? 0 : shares.Spare * Justify.Fraction();
        foreach (var child in Transform)
        {
            if (!Layouter.TakesRoom(child))
                continue;
            var align = child.AlignSelf ?? Align;
            Vector2 size = default, offset = default;
            size[Along] = LengthOf(child, shares, room.X);
            // In a row size.X must be set by now, as the height is measured at that width.
            size[Across] = (align == Alignment.Stretch && child.Fits(Across)) || child.IsStretched(Across)
                ? MathF.Min(room[Across], child.MaxSize[Across])
                : Layouter.Measure(child, IsVertical ? room.X : size.X)[Across];
            (offset[Along], offset[Across]) = (next, (room[Across] - size[Across]) * align.Fraction());
            child.Place(Padding.Start + offset, size);
            next += size[Along] + gap;
        }
    }

    float NaturalOf(Transform child, float width) => IsVertical ? Layouter.Measure(child, width).Y : Layouter.Measure(child).X;

    float SlackOf(Transform child, float natural) => !IsVertical && child.FitsWidth ? natural - child.MinSize.X : 0;

    float NaturalLength(float width)
    {
        float rigid = Gaps, growth = 0, perGrow = 0;
        foreach (var child in Transform)
        {
            if (!Layouter.TakesRoom(child))
                continue;
            // The neediest child sets the rate for all: naturals 30 and 80 with growths 1 and 2
            // give 40 a unit, so 120 together.
            if (child.Grow > 0)
                (growth, perGrow) = (growth + child.Grow, MathF.Max(perGrow, NaturalOf(child, width) / child.Grow));
            else
                rigid += NaturalOf(child, width);
        }
        return rigid + growth * perGrow;
    }

    Shares Deal(float length, float width)
    {
        float left = length - Gaps, growth = 0, slack = 0;
        foreach (var child in Transform)
        {
            if (!Layouter.TakesRoom(child))
                continue;
            growth += child.Grow;
            if (child.Grow > 0)
                continue;
            var natural = NaturalOf(child, width);
            (left, slack) = (left - natural, slack + SlackOf(child, natural));
        }
        // Lengths 150 and 100, both with minimum 50, and a gap of 10 in 200 leave -60 against a
        // slack of 150. Squeeze is then 0.4, and the children get 110 and 80. The cap of 1 stops
        // them at their minimum.
        if (left < 0)
            return new(0, slack > 0 ? MathF.Min(1, -left / slack) : 0, 0);
        return growth > 0 ? new(left / growth, 0, 0) : new(0, 0, left);
    }

    float LengthOf(Transform child, Shares shares, float width)
    {
        if (child.Grow > 0)
            return MathX.Clamp(child.Grow * shares.PerGrow, child.MinSize[Along], child.MaxSize[Along]);
        var natural = NaturalOf(child, width);
        return natural - shares.Squeeze * SlackOf(child, natural);
    }
}
