/*
 * Compares the cache keys of one portrait before, during and after an outfit change. The same
 * ModelPicture is keyed three times through KeyOf, so what the player wears is the difference
 * under test.
 */
using Knockabout.Desktop;

namespace Knockabout.Game.Tests;

public sealed class PortraitKeyTests : IDisposable
{
    private readonly Playthrough _game = Backstage.Lobby();

    public void Dispose() => _game.Dispose();

    // A picture of the player as it stands, as the tour takes one: what it wears is what it shows.
    [Theory]
    [InlineData("antlers")]
    [InlineData("bear_paws")]
    public void APictureKeptBeforeAnOutfitChangeIsNotTheOneShownAfterIt(string cloth)
    {
        var player = _game.Characters.player!;
        var picture = new ModelPicture(() => player.Node, 360, 420);
        var plain = KeyOf(picture);

        _game.Dress(player, cloth);
        var dressed = KeyOf(picture);
        _game.Characters.CallCharacterWantUndressCloth(player);

        Assert.NotNull(plain);
        Assert.NotEqual(plain, dressed);
        Assert.Equal(plain, KeyOf(picture));
    }

    /// <summary>
    /// Builds a new DrawList and PictureKeys per call, so equal keys must come from equal content
    /// and not from a remembered key.
    /// </summary>
    private static UInt128? KeyOf(ModelPicture picture)
    {
        var list = new DrawList();
        list.Begin(picture.View ?? Viewpoint.Orbiting(default, 10, picture.Yaw, picture.Pitch));
        list.Gather(picture.Model(), picture.Outline);
        return new PictureKeys(() => "llvmpipe").Of(picture, list, picture.Atmosphere?.Invoke());
    }
}
