namespace Limelight.Engine;

/// <summary>A shared resource, such as a texture or a clip. Copies of a template refer to the same asset.</summary>
public abstract class Asset : EngineObject
{
    public virtual void Release() => IsDestroyed = true;
}
