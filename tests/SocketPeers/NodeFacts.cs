namespace Limelight.SocketPeers;

/// <summary>A fact that needs Node; skipped, saying why, on a machine without it.</summary>
public sealed class NodeFactAttribute : Xunit.FactAttribute
{
    public NodeFactAttribute()
    {
        if (NodePeer.NodePath is null)
            Skip = NodePeer.NoNode;
    }
}

/// <summary>A theory that needs Node; skipped, saying why, on a machine without it.</summary>
public sealed class NodeTheoryAttribute : Xunit.TheoryAttribute
{
    public NodeTheoryAttribute()
    {
        if (NodePeer.NodePath is null)
            Skip = NodePeer.NoNode;
    }
}
