/*
 * Checks the lookup from a component type to the path of its template. Registering the assembly
 * ties each path to the type of its builder's parameter, so the three components stand for one,
 * two and no templates.
 */
namespace Limelight.Engine.Tests;

public class TemplatePathTests : EngineTest
{
    sealed class Single : Component;

    sealed class Twice : Component;

    sealed class Unmarked : Component;

    [Template("Tests/Single")]
    static void BuildSingle(Single single) { }

    [Template("Tests/Twice_A")]
    [Template("Tests/Twice_B")]
    static void BuildTwice(Twice twice) { }

    [Fact]
    public void A_component_finds_its_one_template_and_a_type_with_none_or_several_is_refused()
    {
        Templates.Register(typeof(TemplatePathTests).Assembly);

        Assert.Equal("Tests/Single", Templates.PathOf(typeof(Single)));
        Assert.NotNull(Templates.Instantiate<Single>(Templates.PathOf(typeof(Single))));
        // The message must name both candidates, in this order.
        Assert.Contains("Tests/Twice_A, Tests/Twice_B", Assert.Throws<InvalidOperationException>(() => Templates.PathOf(typeof(Twice))).Message);
        Assert.Contains("no template", Assert.Throws<InvalidOperationException>(() => Templates.PathOf(typeof(Unmarked))).Message);
    }
}
