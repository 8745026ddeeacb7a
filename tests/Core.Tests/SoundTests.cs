/*
 * Tests sound by mixing samples and comparing their levels, without a sound device. Start spawns a
 * manager with one effect and one tune, both using the same three-sample clip, and Listen pulls
 * the next samples from the mixer. Since a 16-bit sample of 8192 is a quarter of full scale, the
 * expected levels follow from the volume and the number of voices.
 */
namespace Everfray.Core.Tests;

public sealed class SoundTests : FrameTest
{
    private const int Tune = (int)AudioEnums.MusicId.Background;

    /// <summary>
    /// Two coins at half volume give 2 × 0.25 × 0.5 = 0.25; Fx_Dead has no registered clip and adds
    /// nothing. The muted sample still counts as played, so the third one, -0.25, comes next, and
    /// then the clip is over.
    /// </summary>
    [Fact]
    public void Effects_overlap_and_follow_the_switch_and_the_stored_volume()
    {
        Contains.SoundMount = 0.5f;
        var manager = Start();
        SoundManagerExtension.PlayAudioSound(AudioEnums.SoundId.Fx_Coin);
        SoundManagerExtension.PlayAudioSound(AudioEnums.SoundId.Fx_Coin);
        SoundManagerExtension.PlayAudioSound(AudioEnums.SoundId.Fx_Dead);
        Assert.Equal([0.25], Listen(1));

        manager.SetStateSound(false);
        Assert.Equal([0], Listen(1));
        manager.SetStateSound(true);
        Assert.Equal([-0.25, 0], Listen(2));
    }

    /// <summary>
    /// Both sources start while sound is off, so they must take on the switch when they register.
    /// Once on, two at half volume give 0.25, and at full volume 0.5.
    /// </summary>
    [Fact]
    public void An_objects_own_source_follows_the_switch_also_when_it_registers_after_the_switch()
    {
        Contains.SoundMount = 0.5f;
        var manager = Start();
        Contains.IsSoundOn = false;
        manager.SetStateSound(false);
        Hum();
        Hum();
        Assert.Equal([0], Listen(1));

        Contains.IsSoundOn = true;
        manager.SetStateSound(true);
        Assert.Equal([0.25], Listen(1));
        manager.SetVolumeSound(1, IsUseAnimation: false);
        Assert.Equal([0.5], Listen(1));

        static void Hum()
        {
            // The owner stays inactive until the source and component are attached, so both are in
            // place when activation reaches them.
            var owner = new SceneObject("hum", active: false);
            var source = owner.Add(new AudioSource { Clip = new AudioClip("hum", [8192]) });
            var component = owner.Add(new SoundComponent(source));
            owner.SetActive(true);
            component.PlaySound(is_loop: true);
        }
    }

    /// <summary>
    /// The fourth sample is the first again, which shows the loop. Playing the same tune without a
    /// reset raises no further start; with a reset the count goes to 2.
    /// </summary>
    [Fact]
    public void Music_loops_and_starts_again_only_when_reset()
    {
        var manager = Start();
        int starts = 0;
        manager.OnMusicStart += () => starts++;
        manager.PlayMusic(Tune, IsLoop: true, IsReset: false, IsAnalyze: false);
        Run(1.2);
        Assert.Equal([0.25, 0, -0.25, 0.25], Listen(4));

        manager.PlayMusic(Tune, IsLoop: true, IsReset: false, IsAnalyze: false);
        Run(1.2);
        Assert.Equal(1, starts);
        manager.PlayMusic(Tune, IsLoop: true, IsReset: true, IsAnalyze: false);
        Run(1.2);
        Assert.Equal(2, starts);
    }

    /// <summary>
    /// A time scale of 0 stops game time, so the fades can only finish within 0.6 s if they don't
    /// depend on it.
    /// </summary>
    [Fact]
    public void A_pause_fades_out_and_the_resume_returns_to_the_stored_volume_even_with_time_stopped()
    {
        Contains.MusicMount = 0.25f;
        var music = Start()._MusicAudioSource;
        FrameClock.Scale = 0;
        World.SetPaused(true);
        Run(0.6);
        Assert.Equal(0, music.Volume);
        World.SetPaused(false);
        Run(0.6);
        Assert.Equal(0.25f, music.Volume);
    }

    /// <summary>
    /// The peak limits rule out silence and overly loud clips, and near-zero ends avoid a click.
    /// The tune loops, so its last sample only has to lie close to its first.
    /// </summary>
    [Fact]
    public void Every_id_has_an_audible_sound_that_starts_and_ends_without_a_click()
    {
        ContentFiles.Root = Repository.BuiltContent;
        Assert.All(Enum.GetNames<AudioEnums.SoundId>().Except(["None"]), name =>
        {
            short[] samples = AudioClip.Load(name).Samples.ToArray();
            Assert.InRange(samples.Max(), 2000, 16000);
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 100);
        });
        var tune = AudioClip.Load(nameof(AudioEnums.MusicId.Background)).Samples;
        Assert.InRange(tune[0] - tune[^1], -300, 300);
    }

    private static SoundManager Start()
    {
        var manager = Spawn(new SoundManager());
        var clip = new AudioClip("wave", [8192, 0, -8192]);
        Spawn(new SoundRegister
        {
            soundItems = [new(AudioEnums.SoundId.Fx_Coin, clip)],
            musicItems = [new(AudioEnums.MusicId.Background, clip)],
        });
        Run(0.6);
        return manager;
    }

    /// <summary>
    /// Each call moves playback on by the samples it takes, so successive calls hear successive
    /// parts. Rounding hides float error in the mix.
    /// </summary>
    private static double[] Listen(int count)
    {
        float[] samples = new float[count];
        AudioMixer.Mix(samples);
        return Array.ConvertAll(samples, sample => Math.Round(sample, 2));
    }
}
