using Newtonsoft.Json.Serialization;

namespace Limelight.Records;

/// <summary>Gives the plain records of this assembly their key set and their reader; other types keep the library's behaviour.</summary>
sealed class RecordContractResolver : DefaultContractResolver
{
    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        if (!IsPlainRecord(contract))
            return contract;

        // A property that cannot be set is a convenience of the record, not one of its keys.
        foreach (var property in contract.Properties.Where(property => !property.Writable))
            property.Ignored = true;

        contract.Converter = new RecordReader(contract);
        return contract;
    }

    static bool IsPlainRecord(JsonObjectContract contract) =>
        contract.UnderlyingType is { IsClass: true } type && type.Assembly == typeof(WireJson).Assembly
        && contract is { DefaultCreator: not null, DefaultCreatorNonPublic: false, Converter: null, ExtensionDataSetter: null }
        && contract.OnDeserializedCallbacks.Count == 0;
}
