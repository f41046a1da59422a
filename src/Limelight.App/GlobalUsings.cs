// The engine lies under every part of the game. Everything else a file leans on, it names in its own using lines.
global using Limelight.Engine;
