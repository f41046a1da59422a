namespace Limelight.Charts;

/// <summary>The stored form of a <see cref="SEQObject"/>.</summary>
public readonly record struct SEQData_Object(int property, string data);
