/*
 * Checks the small building blocks the rest of the SDK stands on: singletons, pools, event
 * holders, stored values, list and map texts, the rating prompt and day numbers. The constructor
 * boots a run without a scene, and a test that needs nodes then shows its own with Scenes.Show.
 * Stored values and log lines live in the base class, so a test can write through one object and
 * read back through another. The nested classes at the end exist to give the generic singleton and
 * pool something to work on.
 */
namespace Velto.Tests;

public sealed class FoundationTests : SdkTest
{
    public FoundationTests() => Boot();

    /// <summary>
    /// Asking for Instance with none placed makes one, on a node named after its type. By the time
    /// the scene brings in the second manager the place is taken, so the newcomer's node is
    /// destroyed and the first stays.
    /// </summary>
    [Fact]
    public void AMissingSingletonIsMadeOnceAndALaterOneRemovesItself()
    {
        var first = Manager.Instance;
        var later = new Manager();
        Scenes.Show(() => new Node { new Node { later } });

        Assert.Same(first, Manager.Instance);
        Assert.Equal(nameof(Manager), first.Node.Name);
        Assert.True(later.Node.IsDestroyed);
    }

    [Fact]
    public void OnlyASingletonAtTheTopOutlivesItsScene()
    {
        var (top, nested) = (new Manager(), new Bound { Name = "popup" });
        // The nested one starts on a hidden node and is still found by Instance. Waking it must
        // leave it under Popups, because that parent is what takes it down with the scene.
        Scenes.Show(() => new Node { new Node { top }, new Node("Popups") { new Node { nested }.Hidden() } });
        Assert.Same(nested, Bound.Instance);
        nested.SetActive(true);
        Assert.Equal("Popups", nested.Node.Parent?.Name);

        Scenes.Show(() => new Node());

        Assert.Same(top, Manager.Instance);
        Assert.True(top.IsRunning);
        // Bound has a required member, so a missing one cannot be made on demand as Manager is,
        // and asking for it throws instead.
        Assert.Contains("required members", Assert.Throws<InvalidOperationException>(() => Bound.Instance).Message);
    }

    [Fact]
    public void APoolHandsOutEachIdleMemberOnceOldestFirst()
    {
        Scenes.Show(() => new Node { new Pool { memberTemplate = () => new() } });
        var pool = Pool.Instance;
        var (a, b, lost) = (pool.Get(), pool.Get(), pool.Get());
        Assert.False(a.Node.IsActive);
        Assert.Same(pool.Node, a.Node.Parent);

        // The idle queue is offered lost, b, a and b again. The second b must not count, and lost
        // is destroyed while idle, so the next two calls give b and a, and the third has to make a
        // new member.
        Array.ForEach([lost, b, a, b], pool.Return);
        lost.Node.Destroy();

        Assert.Equal([b, a], new[] { pool.Get(), pool.Get() });
        Assert.DoesNotContain(pool.Get(), new[] { a, b, lost });
    }

    [Fact]
    public void AnEventHolderWritesItsLineFirstAndForgetsAllWhenDestroyed()
    {
        var holder = new BooleanAction();
        holder.Action += _ => Log.Info("heard");
        holder.Action(true);
        holder.Destroy();

        // The holder's own line comes before the listener's, although the listener logs during the
        // same call.
        Assert.Equal(["I just executed Event 6 with True", "heard"], Logged);
        Assert.Null(holder.Action);
    }

    [Fact]
    public void StoredValuesKeepWhatIsThereAndAnnounceRealChangesOnly()
    {
        var seen = new List<int>();
        var count = new PlayerPrefInt("count", 3);
        // The listener reads the preference, not the argument, so this also proves that the new
        // value is stored before the change is announced. Setting 3 over the default 3 is no
        // change, which leaves a single 4.
        count.OnChanged += _ => seen.Add(Prefs.GetInt("count"));
        count.Value = 3;
        count.Value = 4;
        new PlayerPrefLong("long").Value = long.MaxValue;
        Prefs.SetString("text", "");
        var list = new PlayerPrefListInt("list", [3, 10]);

        Assert.Equal([4], seen);
        Assert.Equal(4, new PlayerPrefInt("count", 9).Value);
        Assert.Equal(long.MaxValue, new PlayerPrefLong("long").Value);
        Assert.True(new PlayerPrefString("text", "default") is { Value: "", Exist: false });
        // Adding the 10 already in the default list returns false and stores nothing. Only the 25
        // makes a real change, and then the whole list is written, defaults included.
        Assert.False(list.AddDistinct(10) || Prefs.Has("list"));
        Assert.True(list.AddDistinct(25));
        Assert.Equal("3,10,25", Prefs.GetString("list"));
    }

    /// <summary>
    /// With a decimal comma in the culture, 1.5 would print as 1,5 and split into two items when
    /// read back, so both directions have to ignore the current culture.
    /// </summary>
    [Fact]
    public void ListsReadBackUnderADecimalComma() => WithDecimalComma(() =>
    {
        Assert.Equal("1.5,-2.25", HarloSerializationExtensions.ToString([1.5f, -2.25f]));
        Assert.Equal([1.5f, -2.25f], HarloSerializationExtensions.ListFloatFromString("1.5, -2.25"));
        Assert.Equal(0.5f, HarloSerializationExtensions.DictFloatFromString("1:2,7:0.5")[7]);
        // The bracket makes the first item unreadable, and one bad item empties the whole list
        // with a single log line.
        Assert.Empty(HarloSerializationExtensions.ListIntFromString("[5,7]"));
        Assert.Equal(["Parse err"], Logged);
    });

    [Theory]
    [InlineData("nonsense")]
    [InlineData("""{"keys":[4,5],"items":[1]}""")]
    [InlineData("""{"keys":null}""")]
    public void ADamagedMapStartsEmptyAndCanBeSavedAgain(string stored)
    {
        Prefs.SetString("map", stored);
        Prefs.SetString("long", stored);
        var map = IntegerSerializableDictionary2.Load("map");
        // A missing key reads as 0, so adding 2 leaves one entry, 5 to 2. Max is then the largest
        // key, 5, and Sum adds up the values.
        map[5] += 2;
        map.Save();

        Assert.True(IntegerSerializableDictionary2.Load("map") is { Count: 1, Max: 5, Sum: 2 });
        Assert.Equal(0, new PlayerPrefLong("long").Value);
    }

    [Fact]
    public void ARatingPromptStopsTimeScalesInAndLightsItsStars()
    {
        Clock.Scale = 0.5f;
        var fourthStar = Layouts.Make(new IntScriptSetActive { value = 4 });
        var panel = new Node { new StopTime(), new ActionScriptScaleIn { startOnEnable = true }, fourthStar };
        var prompt = new SdkRateUs { rateUs = panel, feedBack = new(), starScripts = [fourthStar], onRateUs = [] };
        Scenes.Show(() => new Node { prompt, panel });

        prompt.ShowRateUs();
        Step(1);
        // The panel reaches full size while the clock stands at 0, so the scaling in must run on
        // unscaled time.
        Assert.Equal((0, 1, false), (Clock.Scale, panel.Scale.X, fourthStar.Node.IsActive));
        prompt.ChooseStar(4);
        Assert.True(fourthStar.Node.IsActive);
        prompt.Close();
        // Closing gives back the 0.5 found on opening, not a plain 1.
        Assert.Equal(0.5f, Clock.Scale);
    }

    /// <summary>
    /// Noon on 2 January 1970 is day 1.5 and gives 1. Noon on 31 December 1969 is day -0.5 and
    /// gives 0, where rounding down would give -1.
    /// </summary>
    [Fact]
    public void DayNumbersAreTruncatedTowardZero()
    {
        Assert.Equal(1, SdkExtenstions.GetEpochDate(new DateTime(1970, 1, 2, 12, 0, 0)));
        Assert.Equal(0, SdkExtenstions.GetEpochDate(new DateTime(1969, 12, 31, 12, 0, 0)));
    }

    sealed class Manager : Singleton<Manager>;

    sealed class Bound : Singleton<Bound>
    {
        public required string Name { get; init; }
    }

    sealed class Member : Component;

    sealed class Pool : ObjectPool<Member>;
}
