/*
 * Gives gameplay its own scene type, relying on Scene for behavior.
 */
namespace Limelight.Pending;

public class IngameScene : Scene;
