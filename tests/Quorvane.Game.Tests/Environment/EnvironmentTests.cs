/*
 * Checks how rooms, ambience zones, one-shot triggers and animated props change what is seen and
 * heard as a player moves and time passes. The constructor puts an audio manager and an
 * environment manager on one object, with a sun and a tagged player beside it. Tests apply a room
 * or walk the player into a volume, run the host, then compare fog, light, post-processing weights
 * and the Heard string. Zones and the room share the same audio pool, so Heard shows the mix of
 * both.
 */
namespace Quorvane.Game.Tests;

public sealed class EnvironmentTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private readonly SceneObject systems = Scene.Create("Systems");
    private readonly Light sun = Scene.Create("Sun").Add(new Light { Intensity = 1f });
    private readonly CharacterController player;
    private readonly QuorvaneEnvironmentManager manager;

    public EnvironmentTests()
    {
        systems.Add(new QuorvaneAudioManager());
        manager = systems.Add(new QuorvaneEnvironmentManager { globalDirectionalLight = sun });
        player = Scene.Create("Player").Add(new CharacterController { Radius = 0.3f, Height = 1.8f });
        player.Owner.Tag = Tags.Player;
    }

    /// <summary>The pooled sources that are playing, as "clip volume" in order of name.</summary>
    private string Heard => string.Join(", ", systems.FindAllBelow<SoundSource>()
        .Where(source => source.IsPlaying).Select(source => $"{source.Clip!.Name} {source.Volume:0.0}").Order());

    public void Dispose() => host.Dispose();

    [Fact]
    public void One_room_fades_into_the_next_on_game_time()
    {
        // The first room goes in at once, so the blend that follows starts from known values.
        manager.ApplyEnvironment(Room("A", fog: 0.1f), instant: true);
        QuorvaneRoomEnvironment next = Room("B", fog: 0.3f);
        manager.ApplyEnvironment(next);
        host.Run(0.5f);
        PostVolume current = Volume("Current"), previous = Volume("Previous");
        float outgoing = previous.Weight;

        Clock.Scale = 0f;
        host.Run(3f);
        // Applying the room already being blended to must not restart the blend. A restart would
        // need two more seconds, and only 1.6 are run below.
        manager.ApplyEnvironment(next);
        // A quarter of the two-second blend has passed: A is at 0.8 × 0.75 = 0.6, B at 0.8 × 0.25
        // = 0.2, and fog at 0.1 + 0.2 × 0.25 = 0.15.
        Assert.Equal("A 0.6, B 0.2", Heard);
        Assert.Equal(0.15f, Atmosphere.FogDensity, 0.005f);
        Assert.Equal(0.25f, current.Weight, 0.02f);
        Assert.Equal((true, outgoing), (previous.Enabled, previous.Weight));

        Clock.Scale = 1f;
        host.Run(1.6f);
        Assert.Equal("B 0.8", Heard);
        Assert.Equal((1f, next.Profile!.CameraVolumeProfile, false), (current.Weight, current.Profile, previous.Enabled));
    }

    /// <summary>
    /// Room B overrides no fog, ambient light or sun, so A's values must survive the change of
    /// room. Clearing then restores what was there before either room, with no time run in between.
    /// </summary>
    [Fact]
    public void What_a_profile_does_not_override_stays_until_the_environment_is_cleared()
    {
        var began = Surroundings();
        QuorvaneRoomEnvironment room = Room("A", fog: 0.2f);
        (room.profile!.overrideAmbientLight, room.profile.ambientLightColor) = (true, Colour.Black);
        (room.profile.overrideDirectionalLight, room.profile.directionalLightIntensity) = (true, 0.25f);

        manager.ApplyEnvironment(room, instant: true);
        manager.ApplyEnvironment(Room("B"), instant: true);
        // Fog is rounded to four places because 0.2 held as a float is not exactly 0.2 once
        // widened to a double.
        Assert.Equal((0.2, Colour.Black, 0.25f), Surroundings());

        manager.ClearEnvironment();
        Assert.Equal(began, Surroundings());
        Assert.Equal("", Heard);

        (double, Colour, float) Surroundings() => (Math.Round(Atmosphere.FogDensity, 4), Atmosphere.AmbientColour, sun.Intensity);
    }

    /// <summary>
    /// In linear mode the density field is read as the end distance and the real density is left
    /// alone. An end of 2 would lie before the start of 5, so it is raised to 5.
    /// </summary>
    [Theory]
    [InlineData(30f, 30f)]
    [InlineData(2f, 5f)]
    public void Linear_fog_ends_where_the_density_field_says(float density, float end)
    {
        float before = Atmosphere.FogDensity;
        QuorvaneRoomEnvironment room = Room("A", density);
        (room.profile!.renderSettingsFogMode, room.profile.renderSettingsFogStartDistance) = (FogMode.Linear, 5f);

        manager.ApplyEnvironment(room, instant: true);

        Assert.Equal((5f, end, before), (Atmosphere.FogStart, Atmosphere.FogEnd, Atmosphere.FogDensity));
    }

    [Fact]
    public void Nested_zones_take_over_from_the_room_and_hand_back_in_turn()
    {
        manager.ApplyEnvironment(Room("Room"));
        // Both zones are centred at z = 10, so Outer covers 5 to 15 and Inner 9 to 11. Standing at
        // 6 or 14 is in Outer alone, 10 is in both, and 20 is in neither.
        Zone("Outer", 10f);
        QuorvaneAmbienceZoneTrigger inner = Zone("Inner", 2f);

        // The room's own blend outlasts the zone's, and must not end on top.
        WalkTo(6f, "Outer 0.5, Room 0.0");
        WalkTo(10f, "Inner 0.5, Room 0.0");
        WalkTo(14f, "Outer 0.5, Room 0.0");
        // Under a zone the room keeps playing at zero volume, and it rises again once the last
        // zone is left.
        WalkTo(20f, "Room 0.8");
        WalkTo(14f, "Outer 0.5, Room 0.0");
        WalkTo(10f, "Inner 0.5, Room 0.0");

        // Disabling a zone with the player inside counts as leaving it, and the outer zone is back
        // at full volume with no time run.
        inner.Enabled = false;
        Assert.Equal("Outer 0.5, Room 0.0", Heard);
        // A room applied while a zone is in charge is not heard yet, but it is what the zone hands
        // back to at z = 20.
        manager.ApplyEnvironment(Room("Next"), instant: true);
        WalkTo(20f, "Next 0.8");
        manager.Enabled = false;
        Assert.Equal("", Heard);
    }

    [Fact]
    public void A_room_plays_each_local_sound_once_while_it_is_shown_and_scales_its_lights_once()
    {
        var root = new SceneObject("Hall");
        SoundSource fan = root.AddChild("Fan").Add(new SoundSource
        {
            Clip = new SoundClip("Fan", 1f),
            Volume = 0.3f,
            Loops = true,
            PlaysWhenEnabled = true,
        });
        Light lamp = root.AddChild("Lamp").Add(new Light { Intensity = 3f });
        var room = root.Add(new QuorvaneRoomEnvironment { localLightMultiplier = 0.5f, localAmbienceVolumeMultiplier = 2f });
        Scene.Add(root);
        // The fan is set to play when enabled, yet stays silent until its room is shown. Its sound
        // then comes from a pooled copy, which is why Heard can list it.
        Assert.Equal((false, ""), (fan.IsPlaying, Heard));

        room.SetRoomVisible(true);
        room.SetRoomVisible(false);
        Assert.Equal((false, ""), (lamp.Enabled, Heard));

        room.SetRoomVisible(true);
        room.SetPlayerInside(true);
        // The room has now been shown twice. Scaling the light again would give 0.75 instead of 3
        // × 0.5 = 1.5, and a second copy of the fan would appear in Heard as another "Fan 0.6".
        Assert.Equal((true, 1.5f, "Fan 0.6"), (lamp.Enabled, lamp.Intensity, Heard));
        Assert.NotNull(Scene.FindNamed("QuorvaneRoomAmbience_Hall_Fan"));

        root.Active = false;
        Assert.Equal("", Heard);
    }

    /// <summary>
    /// Even passes walk in and odd ones walk out, half a second apart, so the four entries come at
    /// 0, 1, 2 and 3 seconds. A cooldown of 1.5 lets through those at 0 and 2.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 1)]
    [InlineData(false, 1.5f, 2)]
    [InlineData(false, 0f, 4)]
    public void A_scare_plays_as_often_as_it_is_allowed_to(bool once, float cooldown, int times)
    {
        // The clip lasts a minute, so each play is still going when they are counted after four
        // seconds.
        var scare = new QuorvaneOneShotAudioTrigger { clip = new("Knock", 60f), playOnce = once, cooldownSeconds = cooldown };
        AddVolume(scare, 2f);

        for (int pass = 0; pass < 8; pass++)
        {
            player.Move(Vectors.Forward * (pass % 2 == 0 ? 10f : -10f));
            host.Run(0.5f);
        }

        Assert.Equal(times, systems.FindAllBelow<SoundSource>().Count(source => source.IsPlaying));
    }

    /// <summary>
    /// Both props come from one template and are stepped together, so only a differing start frame
    /// can part their times by more than 0.01.
    /// </summary>
    [Fact]
    public void Two_props_of_one_kind_start_out_of_step()
    {
        var prop = new Template("Fan", root =>
        {
            root.Add(new RandomAnimatorStartFrame());
            root.Add(new Animator { States = [new AnimationState("Spin", 2f, loops: true)] });
        });
        Animator first = prop.Spawn().Get<Animator>()!, second = prop.Spawn().Get<Animator>()!;
        host.Step();

        Assert.NotEqual(first.NormalizedTime, second.NormalizedTime, 0.01f);
    }

    /// <summary>
    /// One name serves for the object, the clip and the camera profile, so a test can tell whose
    /// values are in force. Without a fog value the override is off and the zero density is not
    /// applied.
    /// </summary>
    private static QuorvaneRoomEnvironment Room(string name, float? fog = null) => Scene.Create(name).Add(
        new QuorvaneRoomEnvironment
        {
            profile = new QuorvaneEnvironmentProfile
            {
                transitionSeconds = 2f,
                cameraVolumeProfile = new PostProfile(name),
                ambienceClip = new SoundClip(name, 1f),
                ambienceVolume = 0.8f,
                overrideRenderSettingsFog = fog is not null,
                renderSettingsFogDensity = fog ?? 0f,
            },
        });

    private static QuorvaneAmbienceZoneTrigger Zone(string name, float length) =>
        AddVolume(new QuorvaneAmbienceZoneTrigger { ambienceClip = new SoundClip(name, 1f), ambienceVolume = 0.5f }, length);

    /// <summary>Ten metres ahead of the player. Its box is left solid, for validation to put right.</summary>
    private static T AddVolume<T>(T trigger, float length) where T : Component
    {
        // The object is put together before it enters the scene, so the trigger's collider is
        // already there when the trigger starts.
        var volume = new SceneObject("Volume") { LocalPosition = Vectors.Forward * 10f };
        volume.Add(new BoxCollider { Size = new Vector3(4f, 4f, length) });
        volume.Add(trigger);
        Scene.Add(volume);
        return trigger;
    }

    /// <summary>
    /// The layer is "Current" or "Previous", the incoming and outgoing halves of a blend.
    /// </summary>
    private PostVolume Volume(string layer) => systems.FindDescendant($"QuorvaneEnvironment{layer}Volume")!.Get<PostVolume>()!;

    private void WalkTo(float z, string heard)
    {
        // Move takes a displacement, so the present position is subtracted to end at an absolute
        // z. The 2.5 seconds then outlast the two-second room blend.
        player.Move(Vectors.Forward * z - player.Owner.Position);
        host.Run(2.5f);
        Assert.Equal(heard, Heard);
    }
}
