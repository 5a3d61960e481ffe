namespace Vellorun.Game.Editor.Editing;

/// <summary>What the next operation acts on: road pieces and decorations, or coins, but never both.</summary>
public sealed class Selection(InputView editor)
{
    public List<SceneObject> selectedRoads { get; } = [];
    public List<SceneObject> selectedCoins { get; } = [];

    /// <summary>What is selected next is added, rather than taking the place of the rest.</summary>
    public bool allowMultipleItemSelect { get; set; }

    internal static void ClearSelectedList(List<SceneObject> list)
    {
        list.ForEach(Unmark);
        list.Clear();
    }

    /// <summary>Selects the marked object that <paramref name="part"/> belongs to. Selecting it again only turns the camera to it.</summary>
    internal void Select(SceneObject part)
    {
        var road = part.FindAbove<DecorationBaseSelector>()?.Owner ?? part.FindAbove<RoadItemSelectingComponent>()?.Owner;
        if ((road ?? part.FindAbove<CoinItemSelectingComponent>()?.Owner) is not { } owner)
            return;

        editor.Dispatcher.Dispatch(CameraEvent.FocusToTarget, owner);
        if (owner.Find<SelectedItemComponent>() is not null)
            return;

        var (own, other) = road is null ? (selectedCoins, selectedRoads) : (selectedRoads, selectedCoins);
        ClearSelectedList(other);
        if (!allowMultipleItemSelect)
            ClearSelectedList(own);
        own.Add(owner.With(new SelectedItemComponent()));
        if (road is not null)
            editor.UpdateInformationText(owner.Transform);
    }

    internal void SelectUnderPointer(bool multiple)
    {
        if (!EditorInput.IsOverLevel)
            return;
        allowMultipleItemSelect = multiple;
        if (Picking.UnderPointer(editor.levelContainer) is { } hit)
            Select(hit.Placed);
    }

    internal void DeselectUnderPointer()
    {
        if (Picking.UnderPointer(editor.levelContainer) is { Placed: { Tag: not (Tags.Decoration or Tags.LargeDecoration) } hit }
            && selectedRoads.Remove(hit))
            Unmark(hit);
    }

    internal void Clear()
    {
        ClearSelectedList(selectedCoins);
        ClearSelectedList(selectedRoads);
    }

    static void Unmark(SceneObject owner) => owner.Find<SelectedItemComponent>()?.Remove();
}

/// <summary>Makes a selected object pulse between green and blue, and gives it its own materials back when it is removed.</summary>
/// <remarks>
/// The owner's own visuals are recorded first, and then again among those of the whole object, by then with their plain
/// materials: so the whole object's are put back first, and the owner's own last, with the materials from before.
/// </remarks>
public sealed class SelectedItemComponent : Component
{
    const float RadiansPerSecond = 8;

    float lightningPhase;
    Visual[] renderersInObject = [];
    Material[] initialMaterialsInObject = [];
    Material[] standardMaterialsInObject = [];
    Visual[] renderersInChildren = [];
    Material[] initialMaterialsInChildren = [];
    Material[] standardMaterialsInChildren = [];

    public void ResetRenderers()
    {
        PutBack(renderersInChildren, initialMaterialsInChildren);
        PutBack(renderersInObject, initialMaterialsInObject);
    }

    protected override void OnStart()
    {
        (renderersInObject, initialMaterialsInObject, standardMaterialsInObject) = Record([.. Owner.Components.OfType<MeshVisual>()]);
        (renderersInChildren, initialMaterialsInChildren, standardMaterialsInChildren) = Record([.. Owner.AllBelow<MeshVisual>()]);
    }

    protected override void OnFrame()
    {
        lightningPhase += Clock.Delta * RadiansPerSecond;
        var colour = new Colour(0, MathF.Abs(MathF.Sin(lightningPhase)), MathF.Abs(MathF.Cos(lightningPhase)));
        foreach (var material in standardMaterialsInChildren.Concat(standardMaterialsInObject))
            material.Tint = colour;
    }

    protected override void OnDestroy() => ResetRenderers();

    static (Visual[], Material[], Material[]) Record(Visual[] renderers)
    {
        var initial = Array.ConvertAll(renderers, renderer => renderer.Material);
        var standard = Array.ConvertAll(initial, material => new Material(Shaders.Lit) { Picture = material.Picture });
        for (var i = 0; i < renderers.Length; i++)
            renderers[i].Material = standard[i];
        return (renderers, initial, standard);
    }

    static void PutBack(Visual[] renderers, Material[] materials)
    {
        for (var i = 0; i < renderers.Length; i++)
            renderers[i].Material = materials[i];
    }
}
