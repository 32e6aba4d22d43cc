using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Velto;

/// <summary>
/// The full names of the types in the assemblies that are loaded. They are read from the metadata: asking the runtime
/// for a type by a downloaded name could make it load an assembly.
/// </summary>
static class LoadedTypes
{
    public static HashSet<string> Names() =>
        [.. AppDomain.CurrentDomain.GetAssemblies().Where(assembly => File.Exists(assembly.Location)).SelectMany(NamesIn)];

    static IEnumerable<string> NamesIn(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        foreach (var type in metadata.TypeDefinitions)
            yield return FullName(metadata, metadata.GetTypeDefinition(type));
    }

    static string FullName(MetadataReader metadata, TypeDefinition type)
    {
        var name = metadata.GetString(type.Name);
        if (type.IsNested)
            return $"{FullName(metadata, metadata.GetTypeDefinition(type.GetDeclaringType()))}+{name}";
        return type.Namespace.IsNil ? name : $"{metadata.GetString(type.Namespace)}.{name}";
    }
}
