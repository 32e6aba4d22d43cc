/*
 * Finds an enumeration by name, code or type and keeps its member names and values in parallel
 * arrays, so that a number can be shown as a name. A name is looked up in this assembly first,
 * then in loaded assemblies that reference it, and the first enum with that simple name wins.
 * After a failed lookup the arrays stay null and the GetName methods return a fallback text.
 */
using System.Reflection;

namespace Velto;

/// <summary>The names and values of an enumeration, in the order declared. Both are null when it was not found.</summary>
public sealed class EnumList
{
    /// <summary>Looks in the SDK and in whatever is built on it.</summary>
    public EnumList(string name)
    {
        TypeName = name;
        Reload(OwnAssemblies().SelectMany(code => code.GetTypes()).FirstOrDefault(type => type.IsEnum && type.Name == name));
    }

    public EnumList(BuiltInEnumType code) : this(code.ToString()) { }

    public EnumList(Type enumType)
    {
        TypeName = enumType.Name;
        Reload(enumType);
    }

    /// <summary>Numbered names that stand for no enumeration.</summary>
    public EnumList(string prefix, int count)
    {
        Values = [.. Enumerable.Range(0, count)];
        // Prefix "Lv" with count 3 gives Lv0, Lv1 and Lv2.
        Names = [.. Values.Select(value => prefix + value)];
    }

    public string TypeName { get; } = "";

    public string[]? Names { get; private set; }

    public int[]? Values { get; private set; }

    public bool Found => Values is not null;

    public static string GetName(string name, int value) => new EnumList(name).NameOf(value) ?? "not found";

    public void Reload(Type? enumType)
    {
        // A null or non-enum type leaves the present arrays as they are.
        if (enumType is not { IsEnum: true })
            return;
        // Reflection promises no order for fields, so they are sorted by metadata token.
        var members = enumType.GetFields(BindingFlags.Public | BindingFlags.Static).OrderBy(member => member.MetadataToken);
        Names = [.. members.Select(member => member.Name)];
        // Only the low 32 bits are kept, so a uint member of 4294967295 becomes -1.
        Values = [.. members.Select(member => unchecked((int)Convert.ToInt64(member.GetRawConstantValue())))];
    }

    public string GetName(int value) => Values is null or [] ? $"ErrNotFound_{TypeName}" : NameOf(value) ?? "ErrNotFound";

    public string GetNameString(int value) => GetName(value);

    public string GetRawName(int value) => GetName(value);

    /// <summary>Whether two members share a value.</summary>
    public bool IsNotValid() => Values?.HasDuplicate() ?? false;

    internal static EnumList[] Each(string[] names) => [.. names.Select(name => new EnumList(name))];

    static IEnumerable<Assembly> OwnAssemblies()
    {
        var sdk = typeof(EnumList).Assembly;
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(code => code.GetReferencedAssemblies().Any(used => used.FullName == sdk.FullName)).Prepend(sdk);
    }

    /// <summary>
    /// An unknown value gives index -1 and so null; among members sharing a value, the first
    /// declared is named.
    /// </summary>
    string? NameOf(int value) => Names?.ElementAtOrDefault(Array.IndexOf(Values ?? [], value));
}
