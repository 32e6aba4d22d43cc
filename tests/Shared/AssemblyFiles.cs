using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Perchly.Testing;

/// <summary>Library files of every kind that can lie in the game's folder, written for a test.</summary>
public static class AssemblyFiles
{
    /// <summary>
    /// An assembly that defines a type of the given full name and a type <c>Inner</c> nested in it. It is only written,
    /// so the process has not loaded it.
    /// </summary>
    public static void WriteAssembly(string path, string typeName)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var assembly = new PersistedAssemblyBuilder(new AssemblyName(name), typeof(object).Assembly);
        var type = assembly.DefineDynamicModule(name).DefineType(typeName, TypeAttributes.Public);
        type.DefineNestedType("Inner", TypeAttributes.NestedPublic).CreateType();
        type.CreateType();
        assembly.Save(path);
    }

    /// <summary>A library without .NET code, as the native ones that ship beside the game are.</summary>
    public static void WriteNative(string path)
    {
        var image = new BlobBuilder();
        new NativeImage().Serialize(image);
        using var file = File.Create(path);
        image.WriteContentTo(file);
    }

    sealed class NativeImage() : PEBuilder(PEHeaderBuilder.CreateLibraryHeader(), deterministicIdProvider: null)
    {
        const SectionCharacteristics Code =
            SectionCharacteristics.ContainsCode | SectionCharacteristics.MemRead | SectionCharacteristics.MemExecute;

        protected override ImmutableArray<Section> CreateSections() => [new(".text", Code)];

        protected override BlobBuilder SerializeSection(string name, SectionLocation location)
        {
            var section = new BlobBuilder();
            section.WriteBytes(0xC3, 16);
            return section;
        }

        protected override PEDirectoriesBuilder GetDirectories() => new();
    }
}

/// <summary>An assembly beside the tests, which the process has not loaded, until the test ends.</summary>
public sealed class ShelvedAssembly : IDisposable
{
    readonly string path;

    public ShelvedAssembly(string typeName)
    {
        Name = $"Shelved{Environment.ProcessId}";
        path = Path.Combine(AppContext.BaseDirectory, $"{Name}.dll");
        AssemblyFiles.WriteAssembly(path, typeName);
    }

    public string Name { get; }

    public void Dispose() => File.Delete(path);
}
