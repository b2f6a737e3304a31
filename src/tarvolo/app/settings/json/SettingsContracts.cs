using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tarvolo.Configuration;

/// <summary>
/// What of a settings record is JSON: its public fields and its public properties with a setter. A private setter lets the
/// shipped file in and keeps remote texts out.
/// </summary>
internal sealed class SettingsContracts(bool usePrivateSetters) : DefaultContractResolver
{
    public static IEnumerable<MemberInfo> StoredMembers(Type type) =>
        type.GetMembers(BindingFlags.Public | BindingFlags.Instance)
            // An inherited private setter shows only on the type that declares it.
            .Select(member => member is PropertyInfo ? member.DeclaringType!.GetMember(member.Name)[0] : member)
            .Where(member => member is FieldInfo { IsInitOnly: false } or PropertyInfo { CanWrite: true })
            .Where(member => member is not PropertyInfo property || property.GetIndexParameters().Length == 0);

    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
    [
        .. StoredMembers(objectType)
            .Where(member => usePrivateSetters || member is not PropertyInfo { SetMethod.IsPublic: false }),
    ];

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        property.Writable = true;
        // Records are merged member by member, but a list would be appended to.
        if (typeof(IList).IsAssignableFrom(property.PropertyType))
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
        return property;
    }
}
