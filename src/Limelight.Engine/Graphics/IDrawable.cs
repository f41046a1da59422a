namespace Limelight.Engine;

/// <summary>Something that the <see cref="Compositor"/> draws every frame.</summary>
public interface IDrawable
{
    /// <summary>Higher orders are drawn later, and so on top.</summary>
    int SortingOrder { get; }

    void Draw(Batcher batcher);
}
