using Core.DIContainer;
using Tarvolo.Sounds;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Tests;

public sealed class SoundTests : GameTest
{
    [Fact]
    public void Every_named_sound_has_an_asset_and_every_asset_a_name()
    {
        var motor = SoundLibrary.Event(RaceSound.Engine);
        var named =
            from overload in typeof(SoundLibrary).GetMethods()
            where overload.Name == nameof(SoundLibrary.Event)
            from object member in Enum.GetValues(overload.GetParameters()[0].ParameterType)
            where member.ToString() != "None"
            select (string)overload.Invoke(null, [member])!;

        Assert.Equal(named.Except([motor]).Concat([motor + 1, motor + 2]).Order(), Audio.Events.Order());
    }

    [Fact]
    public void The_tunes_last_half_a_minute_and_only_held_sounds_loop()
    {
        string[] tunes = ["MainMenu", "TournamentInProgress", "TournamentResult", "InGame", "Beat"];
        string[] held = ["FrictionChips", "Steps", "Footsteps", "SandBack", "WoodRoll", "Engine1", "Engine2", "Shuffle"];
        Assert.All(Audio.Events, path =>
        {
            var (name, sound) = (Path.GetFileName(path), Audio.CreateInstance(path).Sound!);
            Assert.Equal(tunes.Contains(name) || held.Contains(name), sound.Loops);
            Assert.Equal(tunes.Contains(name), sound.Seconds >= 30f);
            Assert.Equal(tunes.Contains(name) || name == "Loading" ? "bus:/Music" : "bus:/GameEvents", sound.Bus);
        });
    }

    [Theory]
    [InlineData("HitForceCue", "Pool/CueHit")]
    [InlineData("HitForceBall", "Pool/BallHit", "SoccerPool/BallHit")]
    [InlineData("HitForceBumper", "Pool/BallHitBumper", "SoccerPool/ChipHitBoard")]
    [InlineData("HitForceGoal", "Pool/Goal", "Pool/GoalWrong", "Pool/BallWrong8")]
    [InlineData("HitForceBoard", "Carrom/ChipHitBoard")]
    [InlineData("HitForceChipHitChip", "Carrom/ChipHitChip", "SoccerPool/ChipHitChip")]
    [InlineData("HitForceChip", "Carrom/ChipHit")]
    [InlineData("HitForceFrictionHit", "Carrom/FrictionHit")]
    [InlineData("HitForceFrictionChip", "Carrom/FrictionChips")]
    [InlineData("Volume", "Race/Engine1", "Race/Engine2")]
    public void Events_take_the_parameters_that_the_minigames_set(string parameter, params string[] events)
    {
        var sounds = NewManager();
        foreach (var name in events)
        {
            sounds.PlayEventWithParameters($"event:/Games/{name}", (parameter, 0.25f));
            Assert.Equal(0.25f, Audio.Playing[^1].GetParameter(parameter));
        }
    }

    [Fact]
    public void The_first_track_comes_in_at_once_and_later_ones_cross_fade()
    {
        var sounds = NewManager();
        Assert.Equal([0f, 0f, 0f, 0f], Audio.Playing.Select(track => track.Volume));
        sounds.SetAllTimeMusicType(MusicType.MainMenu);
        Assert.Equal((1f, 0f), Volumes());

        Seconds(2f);
        sounds.SetAllTimeMusicType(MusicType.InGame);
        Seconds(0.75f);
        Assert.Equal(0.5f, Volumes().Menu, 0.03f);
        Assert.Equal(0.5f, Volumes().InGame, 0.03f);

        sounds.SetAllTimeMusicType(MusicType.MainMenu);
        Seconds(2f);
        Assert.Equal((1f, 0f), Volumes());

        sounds.SetAllTimeMusicType(MusicType.InGame, 0.01f);
        Assert.Equal((0f, 1f), Volumes());
    }

    [Fact]
    public void Destroying_the_manager_stops_its_tracks()
    {
        var sounds = NewManager();
        sounds.SetAllTimeMusicType(MusicType.MainMenu);
        sounds.Node.Destroy();
        Frames();
        Assert.Empty(Audio.Playing);
    }

    [Fact]
    public void An_empty_path_plays_nothing_and_a_delayed_sound_waits()
    {
        var sounds = NewManager();
        var heard = new List<string>();
        Audio.Started += instance => heard.Add(instance.Path);
        var path = SoundLibrary.Event(PawsSound.CatMeow);
        sounds.PlayEvent("");
        sounds.PlayEventWithDelay(path, 1f);
        Seconds(0.9f);
        Assert.Empty(heard);
        Seconds(0.2f);
        Assert.Equal([path], heard);
    }

    [Fact]
    public void The_switches_set_the_buses_and_leave_the_tracks_alone()
    {
        Boot("""{ "sounds_settings": { "MusicVolume": 0.8, "SoundsVolume": 0.5 } }""");
        DiContainer.Resolve<ISoundManager>().SetAllTimeMusicType(MusicType.MainMenu);
        Assert.Equal((0.8f, 0.5f), Buses());

        Data.ProfileData.SetIsMusicEnabled(false);
        Assert.Equal((0f, 0.5f), Buses());
        Assert.Equal((1f, 0f), Volumes());

        Data.ProfileData.SetIsMusicEnabled(true);
        Data.ProfileData.SetIsSoundsEnabled(false);
        Assert.Equal((0.8f, 0f), Buses());

        static (float, float) Buses() => (Audio.GetBus("bus:/Music").Volume, Audio.GetBus("bus:/GameEvents").Volume);
    }

    private static SoundManager NewManager()
    {
        var sounds = Stage.Add("Sound").Attach(new SoundManager());
        sounds.Init();
        return sounds;
    }

    private static (float Menu, float InGame) Volumes() => (VolumeOf(MusicType.MainMenu), VolumeOf(MusicType.InGame));

    private static float VolumeOf(MusicType type) => Audio.Playing.Single(track => track.Path == SoundLibrary.Event(type)).Volume;
}
