using System.Runtime.CompilerServices;

namespace Limelight;

static class TemplateRegistration
{
    /// <summary>Makes the game's scenes and layouts known to the engine before any of the game's code runs.</summary>
    [ModuleInitializer]
    internal static void Register() => Templates.Register(typeof(TemplateRegistration).Assembly);
}
