/*
 * Builds the playable night road as a template, with positions given as road coordinates through
 * Road.At. The template's function runs in dependency order: the place and systems, then the
 * player with his screens and gun, and last the volumes that drive the story. Nearly everything
 * hangs on the one MouseLook, which the helpers either fill with references or hand to the
 * triggers as their script. AddDoors and AddEnding return objects that AddCreature needs, so the
 * creature is wired last.
 */
namespace Quorvane.Content;

/// <summary>
/// The night road, played: from the car, past a scream and a falling body, through the hut, to the creature in its yard, and
/// back to the car.
/// </summary>
internal static class OldRoadScene
{
    public static readonly Template Template = new(SceneNames.OldRoad, scene =>
    {
        // The place is built before the systems because the environment manager on the next line
        // takes its starting environment from it.
        SceneObject place = Road.Template.Build(scene), systems = SceneSystems.AddTo(scene);
        systems.Add(new QuorvaneEnvironmentManager { initialEnvironment = place.Get<QuorvaneRoomEnvironment>() });

        Spot start = Road.At(12.4f, 37f);
        MouseLook look = Player.AddTo(scene, start.Position);
        (Button fireButton, SceneObject blackout) = Screens.OldRoad(scene, look);
        // The gun takes the light that FixTorchOn returns, so the torch is stripped and moved
        // before the revolver is added to the same owner.
        look.gunScript = Revolver.AddTo(look.Owner, FixTorchOn(look.Owner), fireButton);
        look.gun = look.gunScript.Owner;

        AddVolume(scene, "Start", start, 3f, 3f).Add(new StartPrompt { mouselook = look });
        AddBlocks(scene, look);
        AddScream(scene, look);
        AddFallingBody(scene);
        // Arguments are evaluated first, from left to right, so the doors and the ending volume
        // exist before the creature that is given them.
        AddCreature(scene, look, AddDoors(scene, look), AddEnding(scene, blackout));
    });

    private static NightRoad Road => NightRoad.Place;

    /// <summary>There are no batteries here. The light is held ahead of the gun, which it would dazzle.</summary>
    private static Light FixTorchOn(SceneObject eye)
    {
        // Removes the controller but keeps the light below it, which is then switched on here and
        // handed to the gun.
        eye.FindBelow<QuorvaneFlashlightLightController>()!.Destroy();
        Light torch = eye.FindBelow<Light>()!;
        torch.Enabled = true;
        torch.Owner.LocalPosition = new Vector3(-0.05f, -0.05f, 0.25f);
        return torch;
    }

    private static void AddBlocks(SceneObject scene, MouseLook look)
    {
        foreach (float line in (float[])[10.5f, 41f])
            AddVolume(scene, "End of the road", Road.At(12f, line), 11f, 1.6f).Add(new RoadBlock { script = look });

        // The fence is both what MouseLook holds as its storyBlock and the parent of the gate's
        // volume, so the barrier and its trigger form one object tree.
        SceneObject gate = look.storyBlock = Woods.Fence.AddTo(scene, Road.At(17.1f, 16f).Position, 270f);
        AddVolume(gate, "Gate", Road.At(16.6f, 16f), 2.4f, 1.2f).Add(new StoryBlock { script = look });
    }

    private static void AddScream(SceneObject scene, MouseLook look) =>
        AddVolume(scene, "Scream", Road.At(12f, 33f), 11f, 1.2f).Add(new ScreamTrigger
        {
            audio = AddSound(scene.AddChild("Screamer", Road.At(24f, 14f).Position), Sounds.Scream, near: 14f),
            script = look,
        });

    private static void AddFallingBody(SceneObject scene)
    {
        SceneObject body = RoadProps.DeadMan.AddTo(scene, Road.At(15.7f, 21.6f).Up(6f).Position, 235f);
        // Switched off while its parts are added, so the body waits 6 units up with its downward
        // speed of 4 already set. The volume under the fir holds the reference to it.
        body.Active = false;
        body.Add(new SphereCollider { Center = Vectors.Up * 0.14f, Radius = 0.14f });
        body.Add(new BodySFX
        {
            bodyHit = AddSound(body, Sounds.BodyHit, near: 8f),
            keysHit = AddSound(body, Sounds.KeysHit, near: 8f),
            rb = body.Add(new RigidBody { Velocity = -Vectors.Up * 4f }),
        });
        Readables.Described(body, Vectors.Up * 0.2f, new Vector3(0.8f, 0.4f, 1.7f), "road.body");
        AddVolume(scene, "Under the fir", Road.At(14f, 25.6f), 16f, 1.2f).Add(new jumpscareTrigger { body = body });
    }

    /// <summary>Returns those that open.</summary>
    private static Door[] AddDoors(SceneObject scene, MouseLook look)
    {
        Door front = Doors.AddPlain(scene, Road.At(21f, 22f).Position, 270f, Tags.Door);
        Door back = Doors.AddPlain(scene, Road.At(23f, 19f).Position, 180f, Tags.Door2);
        // This third door is neither returned nor given a sound, so the creature's DoorBreaker
        // does not receive it.
        Doors.AddPlain(scene, Road.At(27f, 21f).Position, 270f, Tags.DoorBlock);
        look.door1 = AddSound(front.Owner, Sounds.DoorOpen, near: 3f);
        look.door2 = AddSound(back.Owner, Sounds.DoorOpen, near: 3f);
        // Both doors share one clip; the lower pitch makes the second sound different.
        look.door2.Pitch = 0.8f;
        return [front, back];
    }

    private static SceneObject AddEnding(SceneObject scene, SceneObject blackout)
    {
        SceneObject car = AddVolume(scene, "At the car", Road.At(14.3f, 38f), 3.6f, 3.4f);
        // Starts inactive, so the ending cannot be reached by walking back to the car early. The
        // reference goes to the creature's Enemy as endingTrigger.
        car.Active = false;
        car.Add(new EndngScript { audio = car.Add(new SoundSource { Clip = Sounds.CarStart, Group = Sounds.SfxGroup }) });
        car.Add(new jumpscareTrigger { body = blackout });
        return car;
    }

    /// <summary>
    /// Joins the creature to what was built before it: RakeAI gets the player's body, movement and
    /// gun, Enemy gets the look and the ending, and a DoorBreaker on the same owner as RakeAI gets
    /// the two doors.
    /// </summary>
    private static void AddCreature(SceneObject scene, MouseLook look, Door[] doors, SceneObject ending)
    {
        (RakeAI hunter, Enemy quarry) = Gleaner.AddTo(scene, Road.At(31f, 11.4f).Position, 228f);
        (hunter.player, hunter.script) = (look.playerbody, look.gunScript);
        hunter.playerScript = look.playerbody!.Get<PlayerMovement>();
        (quarry.mouseLook, quarry.endingTrigger) = (look, ending);
        hunter.Owner.Add(new DoorBreaker { doors = doors });

        // Both on one object, which goes a second later: nobody who backs away can have his gun locked again.
        SceneObject yard = AddVolume(scene, "Yard", Road.At(25.2f, 13.8f), 18f, 10.6f);
        yard.Add(new GunTrigger { script = look.gunScript });
        yard.Add(new RakeTrigger
        {
            rake = hunter.Owner,
            step = yard.Add(new SoundSource { Clip = Sounds.TwigStep, Group = Sounds.StingersGroup }),
        });
    }

    private static SceneObject AddVolume(SceneObject parent, string name, Spot middle, float width, float depth)
    {
        SceneObject volume = parent.AddChild(name);
        volume.Position = middle.Position;
        // The box is 2 high around a centre 1.2 up, so it reaches from 0.2 to 2.2 above its spot.
        return volume.WithVolume(new Vector3(width, 2f, depth), center: Vectors.Up * 1.2f);
    }

    private static SoundSource AddSound(SceneObject place, SoundClip clip, float near)
    {
        SoundSource source = Sounds.Effect(clip, near);
        // The range grows with the near distance: the scream's 14 gives 98, a door's 3 gives 21.
        source.MaxDistance = near * 7f;
        return place.Add(source);
    }
}
