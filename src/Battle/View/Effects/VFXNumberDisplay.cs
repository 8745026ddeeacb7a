/*
 * Each Enable restyles, places and shows the number, then starts tweens that end by handing it
 * back for reuse.
 */
using System.Numerics;

namespace Everfray.Battle;

/// <summary>A damage or heal number that pops, rises and goes back to its pool.</summary>
public sealed class VFXNumberDisplay(PoolComponent pool, WorldText text_number) : Component
{
    private const float Seconds = 0.35f;

    /// <summary>
    /// Remembered because styling overwrites the label's size; otherwise enlargements would add up
    /// with each reuse.
    /// </summary>
    private readonly float plainSize = text_number.FontSize;

    public void Enable(float x, float y, string value)
    {
        NumberStyle.Apply(text_number, value, plainSize);
        Owner.Position = new Vector2(x, y);
        // The last showing left the scale at 0.8.
        Owner.LocalScale = Vector2.One;
        Owner.SetActive(true);

        Owner.TweenScale(new Vector2(1.2f), Seconds / 2);
        // Waits for the growth to finish, so it shrinks from 0.175 to 0.35 seconds, ending
        // together with the rise.
        Owner.TweenScale(new Vector2(0.8f), Seconds / 2).WithDelay(Seconds / 2);
        Owner.TweenPosition(new Vector2(x, y + 1), Seconds).OnComplete(pool.ReturnPools);
    }
}
