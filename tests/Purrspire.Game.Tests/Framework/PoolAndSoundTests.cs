/*
 * Runs the object pool, the static resource catalogue and the sound manager inside a started game.
 * Each test starts its own TestGame, calls the manager through its Inst singleton, and then reads
 * the outcome from return values, from the node tree or from the game's record of sounds and audio
 * state.
 */
namespace Purrspire.Game.Tests.Framework;

public sealed class PoolAndSoundTests
{
    private const string Key = PoolKeys.EffectClipTemplate;

    [Fact]
    public void ThePoolHandsOutItsOldestInstanceAndReplacesADestroyedOne()
    {
        using var game = TestGame.Start();
        var idle = game.Find("PoolBaseObj").Children.Where(node => node.Name == Key).ToList();
        // Destroying the first idle child leaves a dead entry at the head of the pool. The first
        // request must replace it with a new node, and the second must then return idle[1].
        idle[0].Destroy();

        var (fresh, reused) = (PoolMgr.Inst.GetObject(Key)!, PoolMgr.Inst.GetObject(Key)!);

        Assert.Equal((Key, null, Vec2.One), (fresh.Name, fresh.Parent, fresh.LocalScale));
        Assert.Equal((idle[1], true, Vec2.Zero), (reused, reused.ActiveInHierarchy, reused.LocalScale));
    }

    [Fact]
    public void AnUnknownKeyTouchesNothingAndAPoolThatIsOffDestroys()
    {
        using var game = TestGame.Start().ExpectError("keyName:Nonesuch");
        var node = new Node("Stray");

        Assert.Null(PoolMgr.Inst.GetObject("Nonesuch"));
        Assert.False(PoolMgr.Inst.PoolObject(node, "Nonesuch"));
        Assert.True(node.Active);

        // With the pool off, PoolObject still returns true, but the node is destroyed instead of
        // kept.
        PoolMgr.Inst.Enable = false;
        Assert.True(PoolMgr.Inst.PoolObject(node, Key));
        Assert.False(node.Exists());
    }

    [Fact]
    public void TheCatalogueLooksOnlyInTheArchiveAskedFor()
    {
        using var game = TestGame.Start();

        Assert.NotNull(AllGameStaticRes.Inst.GetCustomerCatSpineDataByName("cat_biscuit"));
        Assert.Null(AllGameStaticRes.Inst.GetBoxCatSpineDataByName("cat_biscuit"));
        Assert.NotNull(AllGameStaticRes.Inst.GetCatIconSpriteByName("icon_biscuit"));
        Assert.Null(AllGameStaticRes.Inst.GetItemTagSpriteByName("icon_biscuit"));
    }

    [Fact]
    public void OverlappingEffectsTakeAPlayerEachAndFinishedPlayersAreReused()
    {
        using var game = TestGame.Start();
        for (var i = 0; i < 3; i++)
            SoundMgr.Inst.PlayEffectSound(SoundType.BoxOpen);

        // The three effects end during this wait, so the next one finds a free player and the
        // count of players stays at 3.
        game.Wait(3);
        SoundMgr.Inst.PlayEffectSound(SoundType.BoxOpen);
        SoundMgr.Inst.SetSoundSetState(false);
        // Played with sound off, this adds nothing: 3 + 1 = 4 sounds are recorded.
        SoundMgr.Inst.PlayEffectSound(SoundType.BoxOpen);

        Assert.Equal(3, game.Find("EffectSoundParentObj").Children.Count);
        Assert.Equal(4, game.Sounds.Count(name => name == "BoxOpen"));
    }

    [Fact]
    public void MusicSwitchedOnLateStartsOnceAndThenOnlyPauses()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With(SaveDataDefine.DS_MusicSetState, 0));
        SoundMgr.Inst.ResumeMusic();
        Assert.False(game.Audio.MusicPlaying);

        foreach (var isOn in new[] { true, false, true })
        {
            SoundMgr.Inst.SetMusicSetState(isOn);
            Assert.Equal(isOn, game.Audio.MusicPlaying);
        }

        // Music was switched on twice, yet one start is recorded, because the second time resumes
        // the paused track.
        Assert.Single(game.Sounds, "MainMusic1");
    }
}
