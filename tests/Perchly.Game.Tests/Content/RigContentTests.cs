/*
 * Loads each rig in all its skins to check its drawings and clips, then compares the clip names
 * found in the game's source text with those the rigs hold.
 */
using System.Text.RegularExpressions;

namespace Perchly.Tests;

public sealed class RigContentTests
{
    public static TheoryData<string> Names => [.. Rig.All.Select(rig => rig.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_skin_draws_and_every_clip_moves_bones_that_exist(string name)
    {
        var rig = new Rig(name);
        var skeletons = rig.Skins.Prepend("").Select(rig.Dressed).ToList();
        var bones = skeletons.SelectMany(skeleton => skeleton.Bones).Select(bone => bone.Name).ToHashSet();

        // The first skeleton is the undressed one. It may be empty when there are skins to dress
        // it, but must draw something when it is all the rig has.
        Assert.All(skeletons.Skip(skeletons.Count > 1 ? 1 : 0), skeleton => Assert.Contains(skeleton.Artworks, art => !art.Bounds.IsEmpty));
        Assert.All(rig.Clips.Values, clip =>
        {
            Assert.Empty(clip.Bones.Except(bones));
            Assert.DoesNotContain(clip.Events, timed => timed.Time > clip.Length);
        });
    }

    // Clips are named by text, and a missing one is only reported when it is played, which no test may get to.
    [Fact]
    public void Every_clip_that_the_code_names_is_in_some_rig()
    {
        // A literal followed by a plus sign is just part of a name, so it is left out.
        var clipName = new Regex(@"(?:\.(?:Play|Queue|LengthOf)\(|StartingClip = )""(\w+)""(?! \+)");
        var sources = Path.Combine(Repository.Root, "src", "Perchly.Game");
        var named = Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => clipName.Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value)
            .ToList();

        // Finding one known name shows that the pattern still matches; an empty list would pass
        // the next check.
        Assert.Contains("Cheer", named);
        Assert.Empty(named.Except(Rig.All.SelectMany(rig => rig.Clips.Keys)));
    }
}
