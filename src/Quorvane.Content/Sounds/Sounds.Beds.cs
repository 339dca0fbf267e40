using static Quorvane.Content.Contours;

namespace Quorvane.Content;

// One bed for each room, each with one thing that no other has, and the beds of the zones within rooms. A bed with events
// that an ear remembers runs for over a minute before it comes round again.
public static partial class Sounds
{
    /// <summary>Coolers, and the shop's music turned low, going up a key each time round as such music does.</summary>
    public static SoundClip MarketBed { get; } = Loop(60f, Plain, t => t
        .Add(t.Layer()
            .Add(t.New(20f).ShopMusic(0f))
            .Add(t.New(20f).ShopMusic(2f), 0.95f, at: 20f)
            .Add(t.New(20f).ShopMusic(-3f), 0.9f, at: 40f)
            .HighPass(260f).LowPass(3200f).Echo(0.9f, 0.4f))
        .Add(t.Hum(380f), 0.16f)
        .Add(t.Fizz(), 0.025f)
        .Add(t.Wind(500f, 700f, 0.6f), 0.08f)
        .Add(t.Rumble(110f), 0.3f));

    /// <summary>A sleeping town: wind, one car a long way off now and then, a few crickets.</summary>
    public static SoundClip StreetBed { get; } = Bed(60f, Plain, t => t
        .Add(t.Rumble(150f), 0.8f)
        .Add(t.Wind(260f, 750f, 1.1f), 0.6f)
        .Add(t.Whoosh(8f, 900f, 380f), 0.5f, at: 3f)
        .Add(t.New(8f).Saw(Sweep(84f, 66f, 8f)).LowPass(300f).Shape(Swell(4f, 8f)), 0.15f, at: 3f)
        .Add(t.Whoosh(10f, 700f, 420f), 0.35f, at: 37f)
        .Add(t.New(10f).Saw(Sweep(78f, 70f, 10f)).LowPass(260f).Shape(Swell(5f, 10f)), 0.1f, at: 37f)
        .Add(Cricket(t, 4300f, 0.8f), 0.05f)
        .Add(Cricket(t, 4750f, 1.25f), 0.03f));

    /// <summary>A held open fifth that breathes, like an organ left on. It is the nearest thing to safety.</summary>
    public static SoundClip CentralBed { get; } = Bed(20f, Dull, t => t
        .Add(t.Drone(520f, 38f, 45f, 50f, 57f).Shape(Sway(5f, 0.55f, 1f)))
        .Add(t.Glass(74f, 76f, 81f), 0.28f)
        .Add(t.Hum(700f), 0.06f)
        .Add(t.Wind(180f, 420f, 2f), 0.2f)
        .Echo(3.5f, 0.5f));

    /// <summary>Hundreds of tubes, and nothing else at all. Almost.</summary>
    public static SoundClip MazeBed { get; } = Bed(64f, Plain, t => t
        .Add(t.Hum(1700f), 0.6f)
        .Add(t.Hum(4500f, 119.6f).HighPass(900f).Shape(t.Drift(0.5f, 0.2f, 1f)), 0.2f)
        .Add(t.Fizz(), 0.14f)
        .Add(t.Rumble(170f), 0.5f)
        .Add(t.Layer()
            .Each([2.7f, 2.86f, 9.3f, 15.8f, 27.4f, 27.52f, 38.9f, 51.2f, 51.31f, 51.5f, 60.3f], () => t.Spark(t.Any(0.04f, 0.1f)))
            .Echo(0.8f, 0.5f), 0.15f)
        .Add(t.Layer().Each([12.2f, 12.95f, 34.6f, 46.1f, 46.7f], () => t.Thud(t.Any(62f, 78f), 0.4f)).Far(2f, 400f), 0.45f));

    /// <summary>Wind under a roof too high to see, and booms that take seconds to cross the floor.</summary>
    public static SoundClip HallBed { get; } = Bed(65f, Dull, t => t
        .Add(t.Rumble(90f), 0.8f)
        .Add(t.Wind(170f, 430f, 7f), 0.6f)
        .Add(t.Wind(520f, 900f, 16f), 0.22f)
        .Add(t.Layer()
            .Each([1f, 17.5f, 33.2f, 50.4f], () => t.Thud(t.Any(42f, 50f), 1.5f).Add(t.Clank(t.Any(66f, 80f), 1.5f), 0.7f))
            .Add(t.Cry(4.5f, Through((0f, 92f), (1.8f, 138f), (4.5f, 84f)), Sweep(0.2f, 1.2f, 4f), 1.5f, 0.1f)
                .Shape(Swell(2f, 4.5f)), 0.2f, at: 8f)
            .Add(t.Cry(5f, Through((0f, 80f), (2.6f, 121f), (5f, 70f)), Sweep(0.3f, 1f, 4.5f), 1.5f, 0.1f)
                .Shape(Swell(2.5f, 5f)), 0.16f, at: 41f)
            .LowPass(900f).Echo(8f, 0.92f, 1500f), 0.9f));

    /// <summary>Air conditioning, a screen left on, and someone typing in an office that is empty when you reach it.</summary>
    public static SoundClip OfficeBed { get; } = Bed(63f, Plain, t => t
        .Add(t.Layer().Hiss().LowPass(600f).HighPass(120f).Shape(t.Drift(0.6f, 0.8f, 1f)), 0.3f)
        .Add(t.Layer().Hiss().Body(45f, 196f, 392f, 587f), 0.3f)
        .Add(t.Layer().Sine(7800f).Shape(t.Drift(0.3f, 0.2f, 1f)), 0.002f)
        .Add(t.Layer()
            .Every(0.13f, () => t.Click(t.Any(900f, 1500f)), slack: 0.9f, from: 1.5f, until: 3.4f)
            .Every(0.12f, () => t.Click(t.Any(900f, 1500f)), slack: 0.9f, from: 4f, until: 4.9f)
            .Every(0.14f, () => t.Click(t.Any(900f, 1500f)), slack: 0.9f, from: 26.2f, until: 28.9f)
            .Every(0.12f, () => t.Click(t.Any(900f, 1500f)), slack: 0.9f, from: 44f, until: 44.7f)
            .Every(0.13f, () => t.Click(t.Any(900f, 1500f)), slack: 0.9f, from: 45.3f, until: 46.8f)
            .Every(0.55f, () => t.Click(1000f), from: 18f, until: 20.5f)
            .Every(0.6f, () => t.Click(1100f), from: 53f, until: 54.9f)
            .Every(0.45f, () => t.New(0.3f).Saw(t.Any(410f, 470f)).Hiss(0.5f).BandPass(1900f, 2f)
                .Shape(Swell(0.1f, 0.3f)), 0.3f, from: 8f, until: 9.8f)
            .Every(0.45f, () => t.New(0.3f).Saw(t.Any(410f, 470f)).Hiss(0.5f).BandPass(1900f, 2f)
                .Shape(Swell(0.1f, 0.3f)), 0.3f, from: 35.5f, until: 36.5f)
            .Far(1.1f, 3000f), 0.7f));

    /// <summary>Power that sags and arcs, pipes that knock, and an alarm that has been ringing for years.</summary>
    public static SoundClip WingBed { get; } = Bed(63f, Plain, t =>
    {
        Contour supply = t.Drift(1.1f, 0f, 1f), stutter = t.Drift(13f, 0f, 1f);
        t.Add(t.Layer().Saw(time => 88f + 14f * supply(time)).Drive(3f).LowPass(time => 250f + 1300f * supply(time), 1.6f)
                .Shape(time => 0.2f + Maths.Ease(3f * (supply(time) + 0.5f * stutter(time) - 0.6f))), 0.3f)
            .Add(t.Rumble(120f), 0.45f)
            .Add(t.Layer().Every(1.75f, () => t.Spark(t.Any(0.03f, 0.3f)), slack: 1f).LowPass(4500f).Echo(1.4f, 0.55f), 0.25f)
            .Add(t.Layer()
                .Each([3f, 3.35f, 3.62f, 3.8f, 16.4f, 17.3f, 29.7f, 30.1f, 44.2f, 44.5f, 44.9f, 57.6f], () => t.Clank(t.Any(165f, 190f), 0.7f))
                .Far(2.6f, 1500f), 0.5f)
            .Add(t.Layer().Every(3f, () => t.New(1.3f).Saw(Sweep(470f, 410f, 1.3f)).Shape(Swell(0.3f, 1.3f)))
                .Far(3.5f, 900f), 0.14f);
    });

    /// <summary>
    /// The shop's own music, too slow and too low, on a tape that is giving way, with an announcement for nobody.
    /// </summary>
    public static SoundClip WrongMarketBed { get; } = Loop(61f, Dull, t =>
    {
        Contour sag = t.Drift(0.55f, 0f, 0.075f), flutter = Sway(0.2f, 0f, 0.0006f), dropout = t.Drift(2.5f, 0f, 5f);
        Track announcement = t.Layer().Add(t.Tine(67f)).Add(t.Tine(61f), at: 0.6f)
            .Add(t.Speech(3.2f, 74f, 1.25f).Reverse(), at: 1.6f);
        Track Tape(float transposed) => t.New(30.5f).ShopMusic(transposed).Add(t.New(30.5f).ShopMusic(transposed - 0.9f), 0.3f);
        t.Add(t.Layer().Add(Tape(-6.5f)).Add(Tape(-7.3f), 0.9f, at: 30.5f).Warp(time => sag(time) + flutter(time))
                .Shape(time => Maths.Ease(0.2f + dropout(time))).Drive(1.8f).HighPass(170f).LowPass(2200f).Echo(3.6f, 0.6f))
            .Add(announcement.Drive(3f).BandPass(1000f, 1.2f).Echo(3f, 0.65f), 0.6f, at: 17f)
            .Add(t.Hum(420f, 104f), 0.12f)
            .Add(t.Rumble(90f), 0.4f);
    });

    /// <summary>Water lapping and dripping under tiles that ring for seconds.</summary>
    public static SoundClip PoolBed { get; } = Bed(60f, Plain, t => t
        .Add(Lapping(t), 0.8f)
        .Add(t.Layer().Every(1.25f, () => t.Drop(t.Any(700f, 1900f)), slack: 1f), 0.9f)
        .Add(t.Wind(1200f, 2200f, 0.7f), 0.05f)
        .Echo(4.5f, 0.65f, 6500f)
        .Add(t.Hum(240f, 98f), 0.03f)
        .Add(t.Rumble(100f), 0.16f));

    /// <summary>Rain on windows that the hotel does not have, settling boards, and a party on some other floor.</summary>
    public static SoundClip HotelBed { get; } = Bed(62f, Plain, t => t
        .Add(t.Layer().Crackle(900f).Hiss(0.1f).BandPass(1700f, 0.6f).LowPass(3000f).Shape(t.Drift(0.4f, 0.5f, 1f)), 0.22f)
        .Add(t.Layer().Every(1f, () => t.Speech(2.2f, t.Any(95f, 230f)), slack: 1f).LowPass(520f).Far(1.6f, 600f)
            .Shape(t.Drift(0.25f, 0.15f, 1f)), 0.6f)
        .Add(t.Layer()
            .Each([2.5f, 10.1f, 11f, 19.3f, 27.8f, 36.4f, 37.1f, 48.9f, 55.5f], () => t.Creak(t.Any(0.4f, 0.9f), Sweep(24f, 75f, 0.8f), t.Any(210f, 330f)))
            .Far(1f, 1800f), 0.5f)
        .Add(t.Rumble(85f).Shape(Through((13f, 0.35f), (13.8f, 1f), (19f, 0.35f), (40f, 0.35f), (41.2f, 0.85f), (47f, 0.35f))), 0.9f));

    /// <summary>
    /// For where the lamps have died: so quiet that one hears one's own blood, its knock in the ears, and their ringing; these
    /// carry the bed on a speaker that has no bass.
    /// </summary>
    public static SoundClip DeadAirBed { get; } = Bed(12f, Dull, t => t
        .Add(t.Layer().Every(1f, t.Heartbeat), 0.8f)
        .Add(t.Layer().Every(1f, () => t.New(0.65f).Add(t.Knock(330f)).Add(t.Knock(300f), 0.65f, at: 0.24f)).LowPass(900f), 0.55f)
        .Add(t.Rumble(70f), 0.3f)
        .Add(t.Glass(102f, 102.4f), 0.012f)
        .Add(t.Layer().Sine(t.Drift(0.25f, 5150f, 5300f)).Shape(t.Drift(0.3f, 0.3f, 1f)), 0.012f)
        .Add(t.Layer().Hiss().BandPass(1800f, 0.7f).Shape(t.Drift(0.35f, 0.4f, 1f)), 0.12f));

    /// <summary>For a place that is wrong: notes that grate, and whispers.</summary>
    public static SoundClip DreadBed { get; } = Bed(60f, Dull, t => t
        .Add(t.Drone(330f, 33f, 34f, 39f, 45f), 0.8f)
        .Add(t.Glass(81f, 82f, 87f, 88.5f), 0.3f)
        .Add(t.Layer().Every(4.5f, () => t.Speech(1.6f, 0f, t.Any(0.9f, 1.3f)), slack: 0.6f).Echo(3f, 0.75f), 0.3f));

    /// <summary>For plant rooms and service passages: a pump turning over, and steam.</summary>
    public static SoundClip MachineBed { get; } = Bed(60f, Dull, t => t
        .Add(t.Layer().Saw(49f).Hiss(0.6f).Body(3f, 98f, 240f, 610f).Shape(Sway(0.375f, 0.5f, 1f)), 0.7f)
        .Add(t.Layer().Every(0.75f, () => t.Thud(60f, 0.3f).Add(t.Clank(230f, 0.2f), 0.3f, at: 0.05f)), 0.6f)
        .Add(t.Burst(3600f, 2.4f, 0.8f, attack: 0.15f), 0.3f, at: 4f)
        .Add(t.Burst(3300f, 1.8f, 0.8f, attack: 0.1f), 0.22f, at: 23.5f)
        .Add(t.Burst(3900f, 3f, 0.7f, attack: 0.2f), 0.27f, at: 44f)
        .Echo(1.6f, 0.4f));

    /// <summary>For tunnels and ducts: a draught that sings in the pipe.</summary>
    public static SoundClip TunnelBed { get; } = Bed(14f, Dull, t => t
        .Add(t.Wind(200f, 600f, 0.8f).Body(22f, 131f, 262f, 397f, 529f, 668f))
        .Add(t.Rumble(110f), 0.5f)
        .Add(t.Layer().Every(2.8f, () => t.Drop(t.Any(600f, 1100f)), slack: 0.8f).Echo(2.6f, 0.8f), 0.3f));

    /// <summary>A layer of one insect, chirping three times in every beat.</summary>
    private static Track Cricket(Track t, float hertz, float beat) => t.Layer()
        .Every(beat, () => t.New(0.12f).Sine(hertz).Hiss(0.3f).BandPass(hertz, 6f).Shape(Sway(0.04f, 0f, 1f)), slack: 0.15f)
        .Shape(t.Drift(0.3f, 0.1f, 1f)).Echo(0.9f, 0.4f, 8000f);

    /// <summary>A layer of small waves against an edge.</summary>
    private static Track Lapping(Track t) => t.Layer()
        .Every(0.8f, () => t.Whoosh(t.Any(0.6f, 1.3f), t.Any(250f, 400f), t.Any(600f, 1300f), crest: 0.35f), 0.6f, slack: 1f)
        .Add(t.Layer().Every(0.07f, () => t.Drop(t.Any(220f, 750f)), slack: 1f).Shape(t.Drift(1.6f, 0f, 1f)), 0.6f);
}
