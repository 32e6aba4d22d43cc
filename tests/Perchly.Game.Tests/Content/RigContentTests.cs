namespace Perchly.Game.Tests;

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

        Assert.All(skeletons.Skip(skeletons.Count > 1 ? 1 : 0), skeleton => Assert.Contains(skeleton.Artworks, art => !art.Bounds.IsEmpty));
        Assert.All(rig.Clips.Values, clip =>
        {
            Assert.Empty(clip.Bones.Except(bones));
            Assert.DoesNotContain(clip.Events, timed => timed.Time > clip.Length);
        });
    }
}
