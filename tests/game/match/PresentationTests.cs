/*
 * Checks what the player sees and hears: the camera, sounds and music, the textures kept ready for
 * effects, the ball's shadow and marks, and the small display animations. The tests change a
 * position, a setting or the match mode, step the game and then read the resulting scene or audio
 * state. Time matters throughout, because some effects follow the scaled clock and others run on
 * while Time.Scale is 0. Settings are written to Prefs and picked up by the running game.
 */
using Velotta.Engine;
using Velotta.Engine.Audio;
using Velotta.Engine.Rendering;
using Velotta.Engine.Storage;
using Velotta.Game.Common;
using Velotta.Game.Match;
using Velotta.Game.Scenery;

namespace Velotta.Tests.Game;

public sealed class PresentationTests : MatchTest
{
    [Fact]
    public void TheCameraZoomsFollowsWithinItsBoundsAndHasAViewForPractice()
    {
        Begin();
        var (camera, rig) = (MainCamera.instance, CameraLayout.NearRig);
        // A zoom of 0.5 lies halfway between the rig's limits, both for the distance and for the
        // field of view checked below.
        Prefs.SetFloat(SettingKeys.CameraZooming, 0.5f);
        camera.IsStaticCamera = true;
        // The ball is far to the side, so a static camera shows itself by staying at X 0.
        Ball.Position = Ball.Position.WithX(20);
        Game.Wait(1);
        Assert.Equal(Vector3.Lerp(rig.maxPositionClamp, rig.minPositionClamp, 0.5f).Z, camera.Owner.Position.Z, 0.001f);
        Assert.Equal((0, (rig.maxFov + rig.minFov) / 2), (camera.Owner.Position.X, camera.Camera.FieldOfView));

        camera.IsStaticCamera = false;
        // Recorded before practice alters the view; the last assertion expects exactly these
        // values back one frame after the mode returns to SIMPLE.
        var usual = CameraFixtures.Of(camera.Camera);
        Game.Wait(1);
        // The ball at X 20 lies beyond the bound, so the camera stops one unit short of the right
        // clamp.
        Assert.Equal(rig.rigthClamp - 1, camera.Owner.Position.X, 0.001f);

        Match.matchMode = MatchMode.PRACTICE;
        Game.Step();
        var practice = new CameraFixtures(new Vector3(0, 8.87f, -18), new Vector3(15.5f, 0, 0), 35);
        Assert.Equal(practice, CameraFixtures.Of(camera.Camera));
        (camera.Owner.Position, camera.Owner.Euler) = (Vector3.Zero, new Vector3(18, 0, 0));
        // One frame puts the camera back from the origin to its practice position, but the tilt of
        // 18 degrees is kept.
        Game.Step();
        Assert.Equal(practice with { camRotation = new Vector3(18, 0, 0) }, CameraFixtures.Of(camera.Camera));
        Match.matchMode = MatchMode.SIMPLE;
        Game.Step();
        Assert.Equal(usual, CameraFixtures.Of(camera.Camera));
    }

    [Fact]
    public void EveryNamedSoundExistsAndTheWarmUpGivesTheVolumeBack()
    {
        var audio = Game.World.Audio;
        // GetValue(null) reads static and constant fields, so adding a name without its sound to
        // SoundNames fails here.
        Assert.All(typeof(SoundNames).GetFields(), name => Assert.Contains((string)name.GetValue(null)!, audio.Items));

        // The warm-up runs with the sound category muted; after just over four seconds the volume
        // must be back at 1, with nothing left looping or on show.
        Assert.Equal(0, audio.GetCategoryVolume(AudioCategory.Sound));
        Game.Wait(4.1f);
        Assert.Equal(1, audio.GetCategoryVolume(AudioCategory.Sound));
        Assert.False(audio.IsLooping(SoundNames.Spinning) || Match.gamePlayGenerals.Active);
    }

    [Fact]
    public void SoundsObeyTheSwitchAndFallSilentOutsideARally()
    {
        var (sounds, played) = (SoundManager.instance, new List<string>());
        Game.World.Audio.Played += played.Add;
        Prefs.SetInt(SettingKeys.Sound, 0);
        sounds.PlayApplause();
        Prefs.SetInt(SettingKeys.Sound, 1);
        // The switch is on again here, so this sound stays silent only because no rally is being
        // played.
        sounds.PlayBatHitSound();
        Assert.Empty(played);

        Begin();
        Swipe();
        Game.WaitUntil(() => Match.isServiceOver, "the serve is returned");
        // The last character of each name is cut off before comparing, so that sounds differing
        // only there count as the same. The order is the user's stroke, a bounce on each half and
        // the opponent's return.
        Assert.Equal(
            ["BallHit", "Ball", "Ball", "BallHit"],
            played.Where(name => name.StartsWith("Ball")).Select(name => name[..^1])
        );
    }

    [Fact]
    public void OneMusicPlaysAtATimeAndNoneStartsWhileItIsOff()
    {
        var (sounds, audio) = (SoundManager.instance, Game.World.Audio);
        sounds.PlayShopMusic();
        sounds.PlayGamePlayMusic();
        Match.isMusicEnabled = false;
        sounds.PlayCareerSelectionMusic();
        // Turning music off blocks the next start but leaves the track already looping alone.
        Assert.Equal(["MusicMatch"], audio.Items.Keys.Where(name => name.StartsWith("Music") && audio.IsLooping(name)));
    }

    [Fact]
    public void TheHiddenEffectsOfAMatchHaveTheirTexturesKeptReadyUntilItIsPutAway()
    {
        Begin();
        var flash = Match.Court.HitFlash;
        // The flash is hidden first, so its textures can be in Standby only because the match
        // keeps them there, not because they are being drawn.
        flash.Hide();
        var textures = flash.FindAll<Visual>().Select(visual => visual.Material.Texture!).ToList();
        Assert.All(textures, texture => Assert.Contains(texture, Game.World.Graphics.Standby));

        Match.gamePlayGenerals.Hide();
        Assert.Empty(Game.World.Graphics.Standby);
    }

    [Fact]
    public void TheBallHasAShadowBelowItAndMarksItsLastBounceForASecond()
    {
        Begin();
        var shadow = Ball.Owner.Get<ShadowProjector>()!.shadowQuad;
        Ball.Position = new Vector3(2, 6, 3);
        Game.Step();
        // The shadow lies at height 4.01 whatever the ball's height, directly below it, and is
        // gone once the ball is as high as 25.
        Assert.InRange(Vector3.Distance(new Vector3(2, 4.01f, 3), shadow.Position), 0, 0.001f);
        Ball.Position = new Vector3(2, 25, 3);
        Game.Step();
        Assert.False(shadow.Active);

        Throw(new Vector3(3.5f, 4.3f, -3), new Vector3(6, -4, -1));
        Game.WaitUntil(() => Ball.Looks.BounceMark.Active, "the bounce is marked");
        // Wait counts unscaled seconds, as it also passes while time is frozen. Dividing by the
        // scale gives 1.1 seconds of game time; at a scale of 2 that is 0.55.
        Game.Wait(1.1f / Time.Scale);
        Assert.False(Ball.Looks.BounceMark.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBallsEffectsChangeOnlyWhileSpecialEffectsAreOn(bool areOn)
    {
        Begin();
        var (looks, trail) = (Ball.Looks, Ball.trailRenderer);
        (Match.isSpecialEffectsOn, trail.Texture) = (areOn, Ball.trailSimple);
        Ball.EnablePowerShotParticle();
        Ball.EnableSpinShotParticle();
        Assert.Equal(
            (areOn, areOn, areOn ? MatchEffects.RedTrail : Ball.trailSimple),
            (looks.PowerShot.Active, looks.SpinShot.Active, trail.Texture)
        );

        (looks.PowerShot.Active, looks.SpinShot.Active) = (true, true);
        // Both effects were just switched on by hand. With special effects off the calls must
        // leave them on, which gives the !areOn below.
        Ball.DisablePowerShotParticle();
        Ball.DisableSpinShotParticle();
        Assert.Equal(
            (!areOn, !areOn, areOn ? Ball.trailYellowTexture : Ball.trailSimple),
            (looks.PowerShot.Active, looks.SpinShot.Active, trail.Texture)
        );
    }

    [Fact]
    public void DisplayEffectsFollowTheirClocks()
    {
        var material = new Material { Shader = Shader.Transparent };
        var menu = Carry(new RotatorMainMenu { normalizeRotationVector = new Vector3(0, 5, 0) });
        var racket = Carry(new RacketRotator { batMaterial = material });
        var tumbler = Carry(new Rotator());
        var pulse = Carry(new TweenScaler { to = new Vector3(2) });
        var label = new SceneObject();
        Carry(new ParticleManager { labelTransform = label });
        var follower = Carry(new Follower(label));
        var flash = Carry(new HitParticle());

        // With time frozen, only what follows the unscaled clock may move: the menu turns by 10
        // degrees while the racket stays at zero and the flash stays lit.
        Time.Scale = 0;
        Game.Step(60);
        Assert.Equal(10, menu.LocalEuler.Y, 0.1f);
        Assert.Equal((Vector3.Zero, true, Shader.Lit), (racket.LocalEuler, flash.Active, material.Shader));
        Assert.InRange(follower.Position.X, -700, -600);

        Time.Scale = 1;
        Game.Step(60);
        Assert.Equal(20, racket.LocalEuler.Y, 0.1f);
        Assert.Equal(20, tumbler.LocalEuler.X, 0.1f);
        Assert.Equal(2, pulse.LocalScale.X, 0.01f);
        // Two more frames carry the follower, the label and the flash just past their ends.
        Game.Step(2);
        Assert.Equal((Vector3.Zero, Vector3.One, false), (follower.Position, label.LocalScale, flash.Active));
    }

    /// <summary>
    /// Adds the effect on a new object under the world's root, so that stepping the game updates
    /// it, and returns that object for reading.
    /// </summary>
    private SceneObject Carry(Component effect) =>
        Game.World.Root.AddChild(new SceneObject { Components = { effect } });
}
