using System.Collections.Concurrent;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Velto;

/// <summary>
/// The full names of the types that the game can load: those of the assemblies that are loaded, and those of the
/// assemblies that ship beside the game, loaded or not. All are read from the files' metadata, which loads and runs
/// nothing: asking the runtime for a type by a downloaded name could make it load an assembly and run its code.
/// </summary>
sealed class PresentTypes
{
    /// <summary>What each file held when it was read, which is read again only once the file has changed.</summary>
    readonly ConcurrentDictionary<string, Reading> readings = new(StringComparer.Ordinal);

    /// <param name="Skipped">The files read for this answer that were passed over, and why.</param>
    public sealed record Answer(HashSet<string> Names, IReadOnlyList<Skip> Skipped);

    /// <param name="IsDamaged">The file could not be read, rather than holding no .NET code, as a native library.</param>
    public sealed record Skip(string Why, bool IsDamaged);

    sealed record Reading(DateTime Written, long Length, string[] Names, Skip? Skipped = null);

    public Answer Read() => Read(AppContext.BaseDirectory);

    internal Answer Read(string folder)
    {
        var loaded = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => !assembly.IsDynamic)
            .Select(assembly => assembly.Location);
        var files = loaded.Concat(Directory.EnumerateFiles(folder, "*.dll"))
            .Where(path => path != "").Select(Path.GetFullPath).Distinct(StringComparer.Ordinal);

        var (names, skipped) = (new HashSet<string>(StringComparer.Ordinal), new List<Skip>());
        foreach (var path in files)
        {
            // The file's facts are taken once, so a file that goes meanwhile is still known by them.
            var file = new FileInfo(path);
            if (!file.Exists)
                continue;
            if (!readings.TryGetValue(path, out var reading) || reading.Written != file.LastWriteTimeUtc
                || reading.Length != file.Length)
            {
                readings[path] = reading = ReadFile(file);
                if (reading.Skipped is { } skip)
                    skipped.Add(skip with { Why = $"{file.Name} is passed over: {skip.Why}" });
            }
            names.UnionWith(reading.Names);
        }
        return new(names, skipped);
    }

    static Reading ReadFile(FileInfo file)
    {
        var (written, length) = (file.LastWriteTimeUtc, file.Length);
        try
        {
            using var image = new PEReader(file.OpenRead());
            if (!image.HasMetadata)
                return new(written, length, [], new("it holds no .NET metadata", IsDamaged: false));
            var metadata = image.GetMetadataReader();
            return new(written, length, [.. metadata.TypeDefinitions.Select(type => FullName(metadata, type))]);
        }
        catch (Exception failure)
        {
            // A damaged file may fail anywhere in its tables, and no file of the folder may stop the check.
            return new(written, length, [], new(failure.Message, IsDamaged: true));
        }
    }

    static string FullName(MetadataReader metadata, TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        var name = metadata.GetString(type.Name);
        if (type.IsNested)
            return $"{FullName(metadata, type.GetDeclaringType())}+{name}";
        return type.Namespace.IsNil ? name : $"{metadata.GetString(type.Namespace)}.{name}";
    }
}
