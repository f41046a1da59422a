// The server speaks in the records and tables that it shares with the game; everything else a file leans on, it names in its own
// using lines.
global using Limelight.Records;
global using Limelight.Records.Tables;
global using Limelight.Records.Wire;
