using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Glamora.Game.Foundation.Observables;

/// <summary>
/// The stored form of saved records: their fields by name, private ones included and base class first. An auto-property
/// counts as a field of its own name; events and <c>[NonSerialized]</c> fields are left out; a vector is x, y and z.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new FieldResolver(),
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <exception cref="JsonException">The text does not hold such a record.</exception>
    public static T Read<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json, Settings) ?? throw new JsonSerializationException("The text holds no record.");

    private sealed class FieldResolver : DefaultContractResolver
    {
        private const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        protected override JsonContract CreateContract(Type objectType) =>
            IsObservableCollection(objectType) ? CreateObjectContract(objectType) : base.CreateContract(objectType);

        protected override JsonObjectContract CreateObjectContract(Type objectType)
        {
            var contract = base.CreateObjectContract(objectType);
            contract.DefaultCreator ??= () => RuntimeHelpers.GetUninitializedObject(objectType);
            contract.DefaultCreatorNonPublic = false;
            return contract;
        }

        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization)
        {
            var properties = type.BaseType is { } parent ? CreateProperties(parent, memberSerialization) : [];
            foreach (var field in type.GetFields(OwnFields).Where(IsStored))
            {
                var property = CreateProperty(field, MemberSerialization.Fields);
                property.PropertyName = StoredName(property.PropertyName!, type);
                property.ValueProvider = new ReflectionValueProvider(field);
                property.Readable = property.Writable = true;

                // A record may already listen to its own observable list, so that one is filled and not replaced.
                property.ObjectCreationHandling =
                    IsObservableCollection(field.FieldType) ? ObjectCreationHandling.Reuse : ObjectCreationHandling.Replace;
                properties.Add(property);
            }

            return properties;
        }

        private static bool IsStored(FieldInfo field) =>
            !field.FieldType.IsAssignableTo(typeof(Delegate)) && !field.IsDefined(typeof(NonSerializedAttribute));

        private static string StoredName(string fieldName, Type owner) =>
            owner == typeof(Vector3) ? fieldName.ToLowerInvariant()
            : fieldName.StartsWith('<') ? fieldName[1..fieldName.IndexOf('>')]
            : fieldName;

        private static bool IsObservableCollection(Type type) =>
            type.IsGenericType && type.GetGenericTypeDefinition() is var open
            && (open == typeof(ObservableList<>) || open == typeof(ObservableDict<,>));
    }
}
