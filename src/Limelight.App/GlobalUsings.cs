// The engine lies under every part of the game, and its node builders under every layout. Everything else a file leans on, it names
// in its own using lines.
global using Limelight.Engine;
global using static Limelight.Engine.Nodes;
