namespace Quorvane.Desktop;

/// <summary>Watches the loaded scene, and has its rooms baked and its textures painted before they are shown.</summary>
internal sealed class LiveScene(GpuAssets assets)
{
    private const int FramesBetweenSurveys = 20;
    private const float NearMetres = 8f;

    private readonly Dictionary<LightMap, LitRoom> rooms = [];
    private readonly List<LightMap> maps = [];
    private readonly List<Renderer> renderers = [];
    private int framesToSurvey;

    public Stage Stage { get; } = new();

    public void Update()
    {
        Stage.Rooms.Clear();
        Stage.Lights.Clear();
        Stage.Sun = Atmosphere.Sun;
        Scene.Collect(Stage.Lights);

        // A frame that has to wait for a room starts only what it needs itself.
        if (Discover(includeInactive: false))
            PrepareWhatIsNear();
        else if (Discover(includeInactive: true) || --framesToSurvey <= 0)
            Survey();

        bool uploaded = false;
        foreach ((LightMap map, LitRoom room) in rooms)
        {
            if (!map.IsAlive())
            {
                rooms.Remove(map);
                room.Dispose();
            }
            else if (map.IsRunning)
            {
                room.Upload();
                Stage.Rooms.Add(room);
            }
            else if (room.AwaitsUpload && !uploaded)
            {
                room.Upload();
                uploaded = true;
            }
        }
        assets.UploadSome();
    }

    /// <summary>Asks for the textures of every renderer, hidden ones included.</summary>
    public void Survey()
    {
        framesToSurvey = FramesBetweenSurveys;
        Scene.Collect(renderers, includeInactive: true);
        foreach (Renderer renderer in renderers)
            assets.Prepare(renderer);
        renderers.Clear();
    }

    private void PrepareWhatIsNear()
    {
        framesToSurvey = 0;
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
        return rooms.Count > known;
    }
}
