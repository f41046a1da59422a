using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Limelight.LocalServer;

/// <summary>How documents are stored: public fields and auto-properties are kept, computed properties are not.</summary>
static class DocumentJson
{
    static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new StoredMembers(),
        DateParseHandling = DateParseHandling.None,
    };

    public static string Write(object document) => JsonConvert.SerializeObject(document, Settings);

    public static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings)!;

    sealed class StoredMembers : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var property = base.CreateProperty(member, serialization);
            if (member is PropertyInfo info)
            {
                property.Writable = info.SetMethod != null;
                property.Ignored |= !property.Writable && !info.GetMethod!.IsDefined(typeof(CompilerGeneratedAttribute));
            }

            // Otherwise a list with start values would gain them again at every load.
            if (property.Writable)
                property.ObjectCreationHandling = ObjectCreationHandling.Replace;
            return property;
        }
    }
}
