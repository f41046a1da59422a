namespace Limelight.Engine;

/// <summary>A renderer's own copy of a texture.</summary>
interface IGpuTexture
{
    /// <summary>Asks for the copy to be freed before the next frame. Called from any thread, the finalizer's too.</summary>
    void Retire();
}
