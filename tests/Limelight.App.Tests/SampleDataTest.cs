namespace Limelight.App.Tests;

/// <summary>A test on the sample tables, texts and content controls, open for the whole test and closed after it.</summary>
public abstract class SampleDataTest : AppTest
{
    protected readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }
}
