namespace Everfray.Engine;

/// <summary>Draws scene objects into a rectangle of a canvas.</summary>
public static class StageRenderer
{
    private static readonly List<Drawable> Visible = [];

    /// <summary>Draws every active object of the world, or only those from <paramref name="root"/> down.</summary>
    public static void Draw(SKCanvas canvas, SKRect area, StageCamera camera, SceneObject? root = null)
    {
        var worldToPixels = camera.WorldTo(canvas.TotalMatrix.MapRect(area));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);

        Visible.Clear();
        if (root is null)
            Collect(World.Roots);
        else
            Collect(root);
        foreach (var drawable in Visible)
            drawable.Draw(new StageBrush(canvas, drawable.Owner.LocalToWorld, worldToPixels));
    }

    /// <summary>Draws a puppet that belongs to no scene at the origin, playing its first clip.</summary>
    public static void Draw(SKCanvas canvas, SKRect area, StageCamera camera, Puppet puppet)
    {
        var brush = new StageBrush(canvas, Matrix3x2.Identity, camera.WorldTo(canvas.TotalMatrix.MapRect(area)));
        using var restore = new SKAutoCanvasRestore(canvas);
        var clip = puppet.Motion.Clips[0];
        puppet.Draw(brush, clip, (float)(FrameClock.UnscaledNow % clip.Length), FrameClock.UnscaledNow);
    }

    private static void Collect(IReadOnlyList<SceneObject> objects)
    {
        for (int i = 0; i < objects.Count; i++)
            Collect(objects[i]);
    }

    private static void Collect(SceneObject node)
    {
        if (!node.IsActiveInScene)
            return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Drawable { IsVisible: true } drawable)
                continue;
            int place = Visible.Count;
            while (place > 0 && Visible[place - 1].Order > drawable.Order)
                place--;
            Visible.Insert(place, drawable);
        }

        Collect(node.Children);
    }
}
