using System.Reflection;

namespace Velto.Tests;

public sealed class ToolingTests : SdkTest
{
    enum Meal { Supper = 7, Breakfast = -1, Dinner = 7 }

    [IndexAsEnum([BuiltInEnumType.NONE, BuiltInEnumType.PlayerPrefEnum, BuiltInEnumType.QuestEnum], 3)]
    static int Annotated => 0;

    [Fact]
    public void An_enumeration_is_found_by_name_and_listed_as_declared()
    {
        var meals = new EnumList(nameof(Meal));

        Assert.Equal(["Supper", "Breakfast", "Dinner"], meals.Names ?? []);
        Assert.Equal(("Supper", "ErrNotFound", true), (meals.GetName(7), meals.GetName(0), meals.IsNotValid()));
        Assert.Equal("ErrNotFound_Nothing", new EnumList("Nothing").GetName(0));
        Assert.Equal("not found", EnumList.GetName(nameof(Meal), 0));
        Assert.Equal("slot2", new EnumList("slot", 3).GetName(2));
        Assert.Equal(950_004, BuiltInEnumTypeHelper.ToUniversalKey(BuiltInEnumType.IntroduceEnum, 4));
    }

    [Fact]
    public void Annotations_resolve_their_enumerations()
    {
        var member = typeof(ToolingTests).GetProperty(nameof(Annotated), BindingFlags.Static | BindingFlags.NonPublic);
        var index = Assert.IsType<IndexAsEnumAttribute>(member?.GetCustomAttribute<InspectorAttribute>());
        var title = new ArrayElementIndexTitleAttribute(["item", "key"], BuiltInEnumType.RemoteConfigKey);

        Assert.Equal([null, true, false], index.EnumList.Select(list => list?.Found));
        Assert.Equal(("item.key", null, "no_banner"), (title.KeyVarName, title.IndexVarName, title.EnumList.GetName(50)));
        Assert.Equal([7, -1, 7], new MyButtonIntParameterPresetAttribute("Serve", typeof(Meal)).Parameter);
    }

    [Fact]
    public void Project_settings_are_saved_by_field_and_never_with_the_password()
    {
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

        Assert.Equal(["""{"data":[{"key":1,"value":30}]}""", """{"data":[]}"""], Logged.TakeLast(2));
    }
}
