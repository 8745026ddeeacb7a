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

    private protected float Span(float[] sizes) => sizes.Sum() + (Gap * Math.Max(sizes.Length - 1, 0));

    /// <summary>Each member's extent along the line, given what each wants and how long the line is.</summary>
    private protected float[] Share(Length[] lengths, float[] wanted, float room, Predicate<int> canShrink)
    {
        float[] sizes = [.. wanted.Select((size, i) => lengths[i].IsFill ? 0 : size)];
        float spare = room - Span(sizes);
        float weights = lengths.Sum(length => length.Weight);
        float shrinkable = sizes.Where((_, i) => canShrink(i)).Sum();
        for (int i = 0; i < sizes.Length; i++)
        {
            if (spare > 0 && lengths[i].IsFill)
                sizes[i] = spare * lengths[i].Weight / weights;
            else if (spare < 0 && shrinkable > 0 && canShrink(i))
                sizes[i] = Math.Max(sizes[i] + (spare * sizes[i] / shrinkable), 0);
        }

        return sizes;
    }

    /// <summary>Calls <paramref name="place"/> with each member's index and its distance from the start of the line.</summary>
    private protected void Distribute(float[] sizes, float room, Action<int, float> place)
    {
        float spare = room - Span(sizes);
        Overflow = Math.Max(-spare, 0);
        float offset = Math.Max(spare, 0) * (int)Justify / 2;
        for (int i = 0; i < sizes.Length; i++)
        {
            place(i, offset);
            offset += sizes[i] + Gap;
        }
    }
}
