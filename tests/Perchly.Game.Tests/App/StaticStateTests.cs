/*
 * Scans whole assemblies by reflection for static fields that could carry state from one run of
 * the game into the next. Each field goes through LeaksOf and Leaks, which look at whether it can
 * be reassigned, whether its type can change, and whether a PerRun hands the same object to two
 * runs. Leaky holds samples of both leaking and harmless fields, so the scan itself is tested too.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using Perchly.Services;
using Velto;

namespace Perchly.Tests;

/// <summary>A relaunch inherits nothing, because no static can hold a run's state but a PerRun or a Signal.</summary>
public sealed class StaticStateTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Type[] Stateful = [typeof(Node), typeof(Component), typeof(Tween), typeof(Random), typeof(StringBuilder)];

    /// <summary>
    /// Each landmark type stands for the assembly it lives in, and all types of that assembly are
    /// scanned.
    /// </summary>
    [Theory]
    [InlineData(typeof(Kernel))]
    [InlineData(typeof(LocalServices))]
    [InlineData(typeof(PerchlyGame))]
    public void NoStaticOutlivesARun(Type landmark)
    {
        var leaks = landmark.Assembly.GetTypes().SelectMany(LeaksOf).Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.True(!leaks.Any(), $"Use a PerRun or a Signal, or a read-only type for a table:\n{string.Join('\n', leaks)}");
    }

    /// <summary>
    /// The property and the event are caught through the fields the compiler makes for them.
    /// FreshStart is absent because its factory builds a new list for each run, and Table because
    /// its type offers no way to change it. In ordinal order "&lt;" sorts before the letters.
    /// </summary>
    [Fact]
    public void EveryKindOfLeakIsRecognised() =>
        Assert.Equal(
            ["<Count>k__BackingField", "Changed", "Seen", "SharedStart", "Shown"],
            LeaksOf(typeof(Leaky)).Select(field => field.Name).Order(StringComparer.Ordinal));

    // The compiler keeps its cached delegates in statics of its own types.
    static IEnumerable<FieldInfo> LeaksOf(Type type) =>
        type.Name.StartsWith('<') ? [] : type.GetFields(Statics).Where(field => !field.IsLiteral && Leaks(field));

    /// <summary>
    /// A field that can be reassigned leaks whatever its type. For a read-only one the type
    /// decides, and the starting value of a PerRun is tried last, as that needs two runtimes.
    /// </summary>
    static bool Leaks(FieldInfo field) => !field.IsInitOnly || HoldsState(field.FieldType) || StartsEveryRunWithTheSame(field);

    static bool HoldsState(Type type) =>
        Stateful.Any(type.IsAssignableTo) || type.IsAssignableTo(typeof(IStrongBox)) || IsGrowingCollection(type);

    // An immutable collection has such methods too, but they answer with a new collection.
    static bool IsGrowingCollection(Type type) =>
        type.IsAssignableTo(typeof(IEnumerable)) && type.GetInterfaces().Where(_ => type.IsInterface).Append(type).Any(
            part => part.GetMethod("Clear", Type.EmptyTypes) is { IsStatic: false } clear && clear.ReturnType == typeof(void));

    static bool StartsEveryRunWithTheSame(FieldInfo field)
    {
        // Only a closed PerRun that holds an array or a growing collection is worth trying, and
        // reflection cannot read a static field of an open generic type.
        if (field.FieldType is not { GenericTypeArguments: [var held], ContainsGenericParameters: false } type
            || type.GetGenericTypeDefinition() != typeof(PerRun<>)
            || field.DeclaringType is { ContainsGenericParameters: true }
            || !(held.IsArray || IsGrowingCollection(held)))
            return false;

        // Getting the same object in two runs means that changes in one would show in the next. An
        // empty array may be shared, as it has no element to change.
        return FirstValue() is { } first and not Array { Length: 0 } && ReferenceEquals(first, FirstValue());

        object? FirstValue()
        {
            // A new runtime makes PerRun start over, and it has to stay open until the value is
            // read.
            using var runtime = new Runtime();
            return type.GetProperty(nameof(PerRun<>.Value))?.GetValue(field.GetValue(null));
        }
    }

    static class Leaky
    {
        public static readonly List<int> Seen = [];
        public static readonly Node Shown = new();
        public static readonly PerRun<List<int>> SharedStart = new(new List<int>());
        public static readonly PerRun<List<int>> FreshStart = new(() => []);
        public static readonly IReadOnlyList<int> Table = [1, 2];

        public static event Action? Changed;

        public static int Count { get; set; }

        public static void Change() => Changed?.Invoke();
    }
}
