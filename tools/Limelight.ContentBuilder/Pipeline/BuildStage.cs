namespace Limelight.ContentBuilder;

/// <summary>Steps run stage by stage; a step sees the results of the stages before its own.</summary>
public enum BuildStage
{
    Media,
    Tables,
}
