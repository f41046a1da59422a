namespace Limelight.Engine.Tests;

public class WebRequestTests : EngineTest
{
    readonly string folder = Directory.CreateTempSubdirectory("limelight-test-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    // A reply kept in memory is sized by the length that it tells, and handed back as it came: no byte more, none missing.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(64 * 1024 + 1)]
    [InlineData(3 * 1024 * 1024 + 7)]
    public async Task A_reply_read_into_memory_is_its_body_exactly(int length)
    {
        var body = new byte[length];
        new Random(length).NextBytes(body);
        var file = Path.Combine(folder, "body.bin");
        File.WriteAllBytes(file, body);

        using var request = WebRequest.Get(new Uri(file).AbsoluteUri).Send();
        await request.Completion.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Null(request.Error);
        Assert.Equal(body, request.Data);
    }
}
