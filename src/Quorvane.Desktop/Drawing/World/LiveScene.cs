namespace Quorvane.Desktop;

/// <summary>
/// Watches the loaded scene: has its rooms baked, its textures painted and its meshes sorted and uploaded before they are
/// shown, and lets go of the rest.
/// </summary>
internal sealed class LiveScene(GpuAssets assets)
{
    private const int FramesBetweenSurveys = 20;
    private const float NearMetres = 8f;

    /// <summary>What goes unused for between one and two such spells is let go.</summary>
    private const float SecondsBetweenReleases = 15f;

    /// <summary>Seconds in which a new scene can ask for what it shares with the one before.</summary>
    private const float SecondsToFirstRelease = 2f;

    private readonly Dictionary<LightMap, LitRoom> rooms = [];
    private readonly List<LightMap> maps = [];
    private readonly List<Renderer> renderers = [];
    private readonly HashSet<Template> prepared = [];
    private readonly List<Renderer> expected = [];
    private string sceneName = "";
    private int framesToSurvey;
    private float releaseAt;
    private bool roomsChanged;

    public Stage Stage { get; } = new();

    /// <summary>This frame is the first to show a room, and so has enough to do.</summary>
    public bool ShowsNewRoom { get; private set; }

    public void Update()
    {
        if (sceneName != Scene.Name)
            BeginScene();
        Stage.Lights.Clear();
        Stage.Sun = Atmosphere.Sun;
        Scene.Collect(Stage.Lights);

        // A frame that has to wait for a room starts only what it needs itself.
        if (Discover(includeInactive: false))
            PrepareWhatIsNear();
        ShowRunningRooms();
        if (!ShowsNewRoom)
            WorkAhead();
    }

    private void BeginScene()
    {
        // The scene before is all garbage now, and nobody notices a pause while the new one is still black.
        if (sceneName != "")
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        sceneName = Scene.Name;
        assets.ForgetUse();
        releaseAt = Clock.RealNow + SecondsToFirstRelease;
    }

    private void ShowRunningRooms()
    {
        ShowsNewRoom = false;
        foreach ((LightMap map, LitRoom room) in rooms)
        {
            if (!map.IsAlive())
            {
                rooms.Remove(map);
                Stage.Rooms.Remove(room);
                room.Dispose();
                NoteChangeOfRooms();
            }
            else if (map.IsRunning)
            {
                room.Upload();
                if (Stage.Rooms.Contains(room))
                    continue;
                Stage.Rooms.Add(room);
                ShowsNewRoom = true;
            }
            else
            {
                Stage.Rooms.Remove(room);
            }
        }
    }

    private void WorkAhead()
    {
        if (Clock.RealNow >= releaseAt || App.AssetReleaseRequested)
            ReleaseUnused();
        else if (--framesToSurvey <= 0)
            Survey();
        else if (Forecast.TryTake(out Template? template) && prepared.Add(template))
            PrepareAhead(template);

        foreach (LitRoom room in rooms.Values)
        {
            if (!room.AwaitsUpload)
                continue;
            room.Upload();
            return;
        }
        assets.UploadSome();
    }

    /// <summary>
    /// Asks for the light of every room and the textures and meshes of every renderer, hidden ones included, so that a door
    /// that opens finds them in the driver.
    /// </summary>
    private void Survey()
    {
        framesToSurvey = FramesBetweenSurveys;
        Discover(includeInactive: true);
        Scene.Collect(renderers, includeInactive: true);
        renderers.AddRange(expected);
        foreach (Renderer renderer in renderers)
            assets.Prepare(renderer);
        renderers.Clear();
    }

    private void ReleaseUnused()
    {
        Survey();
        assets.ReleaseUnused();
        releaseAt = Clock.RealNow + SecondsBetweenReleases;
        App.AssetReleaseRequested = false;

        // Building and painting a run's rooms leaves the managed heap a third larger than what is alive, and it keeps
        // that until it is told to give it back. Once a run is a pause of about ten milliseconds.
        if (roomsChanged)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        roomsChanged = false;

        // What the driver let go of leaves gaps in its heap that nothing else fills. Handing them back takes a few
        // milliseconds.
        NativeHeap.Trim();
    }

    /// <summary>A run's rooms come and go all at once, and what they leave behind should go soon after.</summary>
    private void NoteChangeOfRooms()
    {
        roomsChanged = true;
        releaseAt = Math.Min(releaseAt, Clock.RealNow + SecondsToFirstRelease);
    }

    /// <summary>The copy is never shown, but its textures stay for good, and what is baked for it stays with its plan.</summary>
    private void PrepareAhead(Template template)
    {
        SceneObject copy = template.Build();
        copy.CollectBelow(expected);
        foreach (LightMap map in copy.FindAllBelow<LightMap>())
            _ = new LitRoom(map);
    }

    private void PrepareWhatIsNear()
    {
        framesToSurvey = FramesBetweenSurveys;
        Bounds near = Bounds.Around(Camera.Main?.Owner.Position ?? default, new Vector3(2f * NearMetres));
        foreach (Renderer renderer in Renderer.All)
        {
            if (renderer.Bounds.Overlaps(near))
                assets.Prepare(renderer);
        }
    }

    /// <summary>Starts baking the rooms that are new; false when there is none.</summary>
    private bool Discover(bool includeInactive)
    {
        int known = rooms.Count;
        Scene.Collect(maps, includeInactive);
        foreach (LightMap map in maps)
        {
            if (!rooms.ContainsKey(map))
                rooms[map] = new LitRoom(map);
        }
        maps.Clear();
        if (rooms.Count == known)
            return false;
        NoteChangeOfRooms();
        return true;
    }
}
