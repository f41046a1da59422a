// What every layer of the game stands on is in scope everywhere: the engine and its node builders under every layout, Foundation's
// collections, events and texts, the records and tables that the game shares with its server, and the Shell, Data and Assets that
// each layer leans on freely. Everything else a file leans on (Ui, Play, Network, the platform's services, a feature), it names in
// its own using lines.
global using Limelight.Assets;
global using Limelight.Data;
global using Limelight.Engine;
global using Limelight.Foundation;
global using Limelight.Records;
global using Limelight.Records.Tables;
global using Limelight.Records.Wire;
global using Limelight.Shell;
global using static Limelight.Engine.Nodes;
