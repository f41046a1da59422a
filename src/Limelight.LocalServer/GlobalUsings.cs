global using Limelight.Records;
global using Limelight.Records.Tables;
global using Limelight.Records.Wire;
