namespace Limelight.Records;

/// <summary>The platform that a build runs on or that a row is offered on.</summary>
public enum Channel
{
    BRANTIC3D = 0,
    IOS = 1,
    ANDROID = 2,
    COMMON = 3,
}
