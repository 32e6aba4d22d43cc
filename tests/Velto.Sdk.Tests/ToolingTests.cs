/*
 * Covers the parts used while building the game: enumerations looked up by name, annotations that
 * point at them, saved project settings, printed samples and the list of types found in libraries.
 * Most tests build an object and compare its results without launching anything, and only the
 * samples need a boot, for the log. Those that touch files use the base class's folder. The
 * members at the top are there to be found by reflection.
 */
using System.Reflection;

namespace Velto.Tests;

public sealed class ToolingTests : SdkTest
{
    /// <summary>
    /// The repeated 7 and the -1 placed between rule out sorting by value, so only the order of
    /// declaration gives the expected lists.
    /// </summary>
    enum Meal { Supper = 7, Breakfast = -1, Dinner = 7 }

    [IndexAsEnum([BuiltInEnumType.NONE, BuiltInEnumType.PlayerPrefEnum, BuiltInEnumType.QuestEnum], 3)]
    static int Annotated => 0;

    [Fact]
    public void An_enumeration_is_found_by_name_and_listed_as_declared()
    {
        var meals = new EnumList(nameof(Meal));

        Assert.Equal(["Supper", "Breakfast", "Dinner"], meals.Names ?? []);
        // Two names share 7 and the first declared wins. Nothing has the value 0, so that lookup
        // gives the error name and does not throw.
        Assert.Equal(("Supper", "ErrNotFound", true), (meals.GetName(7), meals.GetName(0), meals.IsNotValid()));
        Assert.Equal("ErrNotFound_Nothing", new EnumList("Nothing").GetName(0));
        Assert.Equal("not found", EnumList.GetName(nameof(Meal), 0));
        // Given a count instead of an enumeration, the list makes its names from the prefix and
        // the index.
        Assert.Equal("slot2", new EnumList("slot", 3).GetName(2));
        Assert.Equal(950_004, BuiltInEnumTypeHelper.ToUniversalKey(BuiltInEnumType.IntroduceEnum, 4));
    }

    [Fact]
    public void Annotations_resolve_their_enumerations()
    {
        // The property is private and static, so both flags are needed for reflection to find it.
        var member = typeof(ToolingTests).GetProperty(nameof(Annotated), BindingFlags.Static | BindingFlags.NonPublic);
        // Looked up through the base attribute, then checked for its exact type.
        var index = Assert.IsType<IndexAsEnumAttribute>(member?.GetCustomAttribute<InspectorAttribute>());
        var title = new ArrayElementIndexTitleAttribute(["item", "key"], BuiltInEnumType.RemoteConfigKey);

        // One entry per listed type, in the same order: NONE has no list, the second enumeration
        // is found and the third is not.
        Assert.Equal([null, true, false], index.EnumList.Select(list => list?.Found));
        Assert.Equal(("item.key", null, "no_banner"), (title.KeyVarName, title.IndexVarName, title.EnumList.GetName(50)));
        Assert.Equal([7, -1, 7], new MyButtonIntParameterPresetAttribute("Serve", typeof(Meal)).Parameter);
    }

    [Fact]
    public void Project_settings_are_saved_by_field_and_never_with_the_password()
    {
        // A password is set on purpose, so that its absence from the file, by value and by field
        // name, means something.
        new ProjectSettings { projectSku = "perch_up", keystorePassword = "opensesame" }.SaveProjectSettings(Folder.Path);

        var saved = File.ReadAllText(Folder.PathOf(ProjectSettings.Path));
        Assert.Contains("\"projectSku\":\"perch_up\"", saved);
        Assert.DoesNotContain("opensesame", saved);
        Assert.DoesNotContain(nameof(ProjectSettings.keystorePassword), saved);
        Assert.DoesNotContain(nameof(ProjectSettings.IsNotCurrent), saved);

        // A file saved before still reads, without taking its password in.
        const string Older = """{"projectSku":"perch_up","keystorePassword":"opensesame","folder1":"Kit"}""";
        var older = Assert.IsType<ProjectSettings>(PlainJson.Read<ProjectSettings>(Older));
        Assert.Equal(("perch_up", "", "Kit"), (older.projectSku, older.keystorePassword, older.folder1));
    }

    [Fact]
    public void Samples_are_printed_as_the_remote_settings_take_them()
    {
        Boot();
        new JsonSampleCreator { interstitialTimeGapByLevel = new() { data = [new(1, 30)] }, rewardedAdIdByLevel = new() }
            .LogTimeGap();

        // Only the last two lines count, since others may precede them. A table without rows is
        // still printed with an empty data list.
        Assert.Equal(["""{"data":[{"key":1,"value":30}]}""", """{"data":[]}"""], Logged.TakeLast(2));
    }

    [Fact]
    public void The_types_of_libraries_beside_the_game_are_read_without_loading_them_and_bad_files_are_passed_over()
    {
        AssemblyFiles.WriteAssembly(Folder.PathOf("Shelf.dll"), "Shelf.Unopened");
        AssemblyFiles.WriteNative(Folder.PathOf("native.dll"));
        // The first 4096 bytes of a real library keep its headers but lose what they point to,
        // which makes a damaged file and not a foreign one.
        File.WriteAllBytes(Folder.PathOf("Cut.dll"), File.ReadAllBytes(typeof(Kernel).Assembly.Location)[..4096]);
        File.WriteAllText(Folder.PathOf("Notes.dll"), "not a library");
        // The wrong extension keeps this one out of the search, so it must not turn up among the
        // skipped files below.
        File.WriteAllText(Folder.PathOf("Shelf.txt"), "");

        var present = new PresentTypes();
        var first = present.Read(Folder.Path);

        // The search also reports the SDK's and the runtime's own types, so only a subset is
        // checked. Nested types are joined with a plus sign.
        Assert.Superset(
            new HashSet<string> { "Shelf.Unopened", "Shelf.Unopened+Inner", "Velto.Kernel", "System.String" }, first.Names);
        // Each reason begins with the file name. A native library is skipped without being called
        // damaged. The order is that of a culture-aware sort, whereas an ordinal one would put
        // Notes before native.
        Assert.Equal(
            [("Cut.dll", true), ("native.dll", false), ("Notes.dll", true)],
            first.Skipped.Select(skip => (skip.Why.Split(' ')[0], skip.IsDamaged)).Order());
        // Had the file been loaded to read its names, Shelf would now be among the assemblies of
        // the process.
        Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), code => code.GetName().Name == "Shelf");

        // Files are read again only once they change.
        Assert.Empty(present.Read(Folder.Path).Skipped);
        AssemblyFiles.WriteAssembly(Folder.PathOf("Shelf.dll"), "Shelf.Opened");
        Assert.Contains("Shelf.Opened", present.Read(Folder.Path).Names);
        // Names from the earlier content must go, so a changed file replaces its old entry and
        // does not add to it.
        Assert.DoesNotContain("Shelf.Unopened", present.Read(Folder.Path).Names);
    }
}
