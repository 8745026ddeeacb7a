/*
 * Lays out children along one direction, which the derived class defines through Along, LengthOf,
 * CanGiveWay and PlaceMember. ArrangeContent has Share settle the sizes, then places the members
 * in order, each a gap after the one before. Room left over goes to members that fill or else to
 * Justify, and a shortage is taken from those that can give way.
 */
namespace Everfray.Engine;

/// <summary>Children one after another. Those that fill share what the others leave.</summary>
public abstract class Line : Widget
{
    public float Gap { get; set; }

    /// <summary>Where the children gather when none fills.</summary>
    public Alignment Justify { get; set; }

    /// <summary>By how much the children were too large when last placed.</summary>
    internal float Overflow { get; private set; }

    private protected Widget[] Members => [.. Children.Where(child => child.TakesRoom)];

    private protected float Span(ReadOnlySpan<float> sizes)
    {
        float span = Gap * Math.Max(sizes.Length - 1, 0);
        foreach (float size in sizes)
            span += size;
        return span;
    }

    /// <summary>Each member's extent along the line, given how wide the line is and how long.</summary>
    private protected float[] Share(Widget[] members, float width, float room)
    {
        float[] sizes = new float[members.Length];
        float weights = 0, shrinkable = 0;
        for (int i = 0; i < members.Length; i++)
        {
            var length = LengthOf(members[i]);
            // A filling member counts as nothing here, so it stays at 0 when no room is left.
            sizes[i] = length.IsFill ? 0 : Along(members[i].Measure(width));
            weights += length.Weight;
            shrinkable += CanGiveWay(members[i]) ? sizes[i] : 0;
        }

        float spare = room - Span(sizes);
        for (int i = 0; i < members.Length; i++)
        {
            // Weights of 1 and 3 split a spare 100 into 25 and 75.
            if (spare > 0 && LengthOf(members[i]) is { IsFill: true } length)
                sizes[i] = spare * length.Weight / weights;
            else if (spare < 0 && shrinkable > 0 && CanGiveWay(members[i]))
                sizes[i] = Math.Max(sizes[i] + (spare * sizes[i] / shrinkable), 0);
        }

        return sizes;
    }

    private protected sealed override void ArrangeContent(SKRect area)
    {
        var members = Members;
        float room = Along(area.Size);
        float[] sizes = Share(members, area.Width, room);
        float spare = room - Span(sizes);
        // Measured after sharing, so it holds only what giving way could not absorb.
        Overflow = Math.Max(-spare, 0);
        // A Justify of value 0 starts at the near end, 1 centres and 2 moves to the far end.
        float offset = Math.Max(spare, 0) * (int)Justify / 2;
        for (int i = 0; i < members.Length; i++)
        {
            PlaceMember(members[i], area, offset, sizes[i]);
            offset += sizes[i] + Gap;
        }
    }

    private protected abstract float Along(SKSize size);

    private protected abstract Length LengthOf(Widget member);

    private protected abstract bool CanGiveWay(Widget member);

    private protected abstract void PlaceMember(Widget member, SKRect area, float offset, float size);
}
