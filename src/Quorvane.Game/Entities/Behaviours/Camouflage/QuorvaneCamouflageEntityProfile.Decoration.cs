/*
 * Prepares a newly built room for the camouflage entity. HandleRoomBuilt lets each slot through
 * once; Decorate then gathers the usable spawn points, hangs drawings at a random share of them
 * and arms points for spawning. The results go into the runtime state under each point's key,
 * where the profile's spawn checks and the entity look them up. All random choices come from the
 * director's generator, so adding, removing or reordering draws changes what follows from the same
 * seed.
 */
namespace Quorvane.Game;

// Hanging the drawings in a room, and arming the points at which the entity may appear.
public sealed partial class QuorvaneCamouflageEntityProfile
{
    private const string LogPrefix = nameof(QuorvaneCamouflageEntityProfile) + ": ";

    public override void HandleRoomBuilt(
        QuorvaneEntityDirector director, QuorvaneEntityDefinitionRuntimeState state, int slotIndex, SceneObject roomInstance)
    {
        // Add returns false for a slot already in the set, so a room built again in that slot is
        // not decorated twice. A slot without usable points is marked as well.
        if (state.DecoratedSlots.Add(slotIndex))
            Decorate(state, slotIndex, roomInstance, director.ResolveEntityRng());
    }

    /// <summary>
    /// With nothing to compare against the distance is float.MaxValue, so the first point chosen
    /// passes any separation.
    /// </summary>
    private static float DistanceToNearest(QuorvaneEntitySpawnPointRef point, List<QuorvaneEntitySpawnPointRef> others) =>
        others.Select(other => Vector3.Distance(point.Position, other.Position)).DefaultIfEmpty(float.MaxValue).Min();

    private void Decorate(QuorvaneEntityDefinitionRuntimeState state, int slotIndex, SceneObject room, SeededRandom rng)
    {
        List<QuorvaneEntitySpawnPointRef> points =
        [
            .. room.FindAllBelow<QuorvaneEntitySpawnPoint>()
                .Select(point => QuorvaneEntitySpawnPointRef.FromEntityPoint(point, slotIndex))
                .Where(CanUseSpawnPoint),
        ];
        if (points.Count == 0)
            return;

        rng.Shuffle(points);
        // Ten points and a drawn coverage of 0.42 give 4.2, hence 4 drawings; a single point at
        // 0.3 gets none.
        int count = Maths.RoundToInt(rng.Range(MinDrawingCoverage, MaxDrawingCoverage) * points.Count);
        foreach (QuorvaneEntitySpawnPointRef point in points.Take(count))
            TryCreateDrawingForPoint(state, point, room, rng);
        // Must follow the drawings, because arming looks up which points have one.
        ArmCamouflagePoints(state, points, rng);

        int armed = points.Count(point => state.ArmedPointKeys.Contains(point.RuntimeKey));
        if (LogEvents)
            Log.Info($"{LogPrefix}decorated slot {slotIndex} with {count}/{points.Count} drawing entities, armed={armed}.");
    }

    private void TryCreateDrawingForPoint(
        QuorvaneEntityDefinitionRuntimeState state, QuorvaneEntitySpawnPointRef point, SceneObject room, SeededRandom rng)
    {
        if (state.DrawingDecoysByPointKey.ContainsKey(point.RuntimeKey) || PickDrawing(rng) is not { } template)
            return;

        SceneObject drawing = template.Spawn(point.Position, point.SpawnTransform.Rotation, room);
        drawing.Name = $"{template.Name}_{point.PointId}";
        QuorvaneWallDrawingDecoy? decoy = drawing.FindBelow<QuorvaneWallDrawingDecoy>();
        // The pattern also fails on null, so a drawing without the component and one without its
        // picture both end in the error below and are destroyed, unrecorded.
        if (decoy is { HasRequiredReferences: true })
        {
            state.DrawingDecoysByPointKey[point.RuntimeKey] = decoy;
            return;
        }

        string lack = decoy is null ? nameof(QuorvaneWallDrawingDecoy) : "Main Sprite Renderer asignado";
        Log.Error($"{LogPrefix}drawing prefab '{template.Name}' necesita {lack}.");
        drawing.Destroy();
    }

    private Template? PickDrawing(SeededRandom rng)
    {
        // An empty entry costs a draw, and there are as many draws as entries. If all of them hit
        // empty entries, or the array has none, the result is null and the point goes without a
        // drawing.
        for (int draw = 0; draw < DrawingPrefabs.Length; draw++)
        {
            if (DrawingPrefabs[rng.Next(DrawingPrefabs.Length)] is { } template)
                return template;
        }
        return null;
    }

    /// <summary>Arms a few points that lie well apart, and every point that has a drawing.</summary>
    private void ArmCamouflagePoints(
        QuorvaneEntityDefinitionRuntimeState state, List<QuorvaneEntitySpawnPointRef> points, SeededRandom rng)
    {
        List<QuorvaneEntitySpawnPointRef> candidates = [.. points];
        List<QuorvaneEntitySpawnPointRef> selected = [];
        rng.Shuffle(candidates);
        // Stops early when the points run out: a room with one point arms just that one, even if
        // two are wanted.
        while (selected.Count < MinArmedPointsPerSideRoom && candidates.Count > 0)
        {
            QuorvaneEntitySpawnPointRef next =
                candidates.Find(point => DistanceToNearest(point, selected) >= MinArmedPointSeparation)
                ?? Farthest(candidates, selected);
            candidates.Remove(next);
            selected.Add(next);
        }

        // Points with drawings come on top of the selected ones, so more than the minimum may be
        // armed.
        foreach (QuorvaneEntitySpawnPointRef point in selected.Concat(points.Where(point => state.DecoyAt(point) is not null)))
            state.ArmedPointKeys.Add(point.RuntimeKey);
    }

    private QuorvaneEntitySpawnPointRef Farthest(
        List<QuorvaneEntitySpawnPointRef> candidates, List<QuorvaneEntitySpawnPointRef> selected)
    {
        if (LogEvents)
        {
            Log.Warning($"{LogPrefix}no hay suficientes puntos separados por {MinArmedPointSeparation:0.##} unidades; "
                + "se usara el punto mas lejano disponible.");
        }
        // Not null, because the caller's loop runs only while candidates remain.
        return candidates.MaxBy(point => DistanceToNearest(point, selected))!;
    }
}
