namespace Limelight.Records.Tables;

/// <summary>A row that knows the key it is stored under, whatever its code field is called.</summary>
public interface IKeyed<out K>
{
    K Key { get; }
}
