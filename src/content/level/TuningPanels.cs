using Vellorun.Game.Vehicle.Tuning;

namespace Vellorun.Content.Level;

/// <summary>
/// The developers' panels for tuning a car while it drives. Their names and numbers are the tuning's own, the same in every
/// language; they keep to the right of the screen, so that the car stays in view.
/// </summary>
public static class TuningPanels
{
    public const string VehicleSettings = "GUI/VehicleSettingsPanel", Physics = "GUI/PhysicsSelector", CameraAndRoad = "GUI/MaterialChanger";

    const float RowWidth = 560, RowHeight = 44, RowGap = 4;

    // The close button stands over the card's corner and this far into its content; the title keeps a gap more from it.
    const float CloseButtonOverlap = 16, TitleGap = 12;

    // The lane between the kerbs, and the length of road that one texture covers.
    const float LaneWidth = 4.9f, TileLength = 8;

    static readonly Icon[] pageIcons = [Icon.Steering, Icon.Tyre, Icon.Brakes];

    /// <summary>The road material that the camera and road changer gives its textures to. The car test track is paved with it.</summary>
    public static Material TestRoad => Material.Shared("TestRoad", static () => new(Shaders.Lit) { Picture = RoadTextures.All[0] });

    /// <summary>A lane of <see cref="TestRoad"/>, just over a straight road that runs from the origin along +Z.</summary>
    public static SceneObject TestLane(float length)
    {
        var (vertices, indices, half) = (new List<Vertex>(), new List<int>(), LaneWidth / 2);
        for (var from = 0f; from < length; from += TileLength)
        {
            var to = MathF.Min(length, from + TileLength);
            var (first, end) = (vertices.Count, (to - from) / TileLength);
            vertices.AddRange(Corner(-half, from, 0, 0), Corner(-half, to, 0, end), Corner(half, to, 1, end), Corner(half, from, 1, 0));
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        return new SceneObject("TestLane", new MeshVisual(new Mesh([.. vertices], [.. indices]), TestRoad)).At(0, 0.01f, 0);

        static Vertex Corner(float x, float z, float u, float v) => new(new(x, 0, z), Vector3.UnitY, Colour.White.Packed, new(u, v));
    }

    internal static void Register(AssetGroup assets)
    {
        assets.AddTemplate<VehicleSettingsController>(VehicleSettings, BuildVehicleSettings);
        assets.AddTemplate<PhysicsSelector>(Physics, BuildPhysics);
        assets.AddTemplate<MaterialChanger>(CameraAndRoad, BuildCameraAndRoad);
    }

    static SceneObject BuildVehicleSettings(VehicleSettingsController view)
    {
        // Every page is as tall as the longest, so that the title and the tabs stay where they are when the page changes.
        var longest = Enumerable.Range(0, TuningValues.PageCount).Max(page => TuningValues.All.Count(value => value.Page == page));
        var pages = Enumerable.Range(0, TuningValues.PageCount).Select(page => Ui.Column(
                TuningValues.All.Select((value, row) => (value, row)).Where(each => each.value.Page == page)
                    .Select(each => Row(each.value.Name, each.value.SliderName, each.value.TextName, each.value.Min * each.value.Scale,
                        each.value.Max * each.value.Scale, () => view.OnSliderChange(each.row), (slider, text) => view.Rows.Add((slider, text))))
                    .Append(Ui.Spring()))
                .Spaced(RowGap).Named($"Page{page + 1}").Sized(RowWidth, longest * (RowHeight + RowGap) - RowGap))
            .ToList();
        (view.Page1, view.Page2, view.Page3) = (pages[0], pages[1], pages[2]);

        var tabs = Ui.Row(pageIcons.Select((icon, page) => Ui.IconButton($"Page{page + 1}Button", icon, () => view.SelectPage(page), 56))).Spaced(8);
        return Ui.Screen(view, Panel(Icon.Tune, "VehicleSettings", view.OnClose, [tabs, .. pages]));
    }

    static SceneObject BuildPhysics(PhysicsSelector selector)
    {
        var presets = Ui.Row(Enumerable.Range(0, 3).Select(preset =>
            Ui.Button($"Physics{preset}Button", Icon.None, "", () => selector.ChangePhysics(preset)).Into<Label>(label => label.Text = $"{preset}")));
        var card = Ui.Card(Ui.Column(Ui.Caption().Saying("Centre of mass, anti-roll"), presets).Named("Presets")).Named("PresetCard");
        selector.UIGroups.Add(card);
        return Ui.Screen(selector, Ui.Column(Toggle("PhysicsToggle", Icon.Car, selector.ShowHide), card)
            .Spaced(8).Pinned(Anchor.TopRight, new(Top: 104, Right: Ui.ScreenMargin)));
    }

    static SceneObject BuildCameraAndRoad(MaterialChanger changer)
    {
        (changer.YolMat, changer.YolTex) = (TestRoad, [.. RoadTextures.All]);
        var sliders = new (string Name, float Max, Action<Slider, Label> Use)[]
        {
            ("DefaultDistance", 100, (slider, label) => (changer.DefaultDistanceSlider, changer.DefaultDistanceLabel) = (slider, label)),
            ("DefaultHeight", 80, (slider, label) => (changer.DefaultHeightSlider, changer.DefaultHeightLabel) = (slider, label)),
            ("NosDistance", 100, (slider, label) => (changer.NosDistanceSlider, changer.NosDistanceLabel) = (slider, label)),
            ("NosHeight", 80, (slider, label) => (changer.NosHeightSlider, changer.NosHeightLabel) = (slider, label)),
        };
        var rows = sliders.Select(each => Labelled(each.Name, each.Max, changer.SlidersUpdated, each.Use));
        var textures = Ui.Row(RoadTextures.All.Select((texture, index) =>
            Ui.Tile($"Texture{index}Button", () => changer.ChangeTexture(index), Ui.Picture(texture, 48, 48)))).Spaced(8);
        var buttons = Ui.Row(
            Ui.Button("ApplyButton", Icon.Check, "", changer.ApplyChanges).Into<Label>(label => label.Text = "Apply"),
            Ui.QuietButton("DefaultsButton", Icon.Restart, "", changer.DefaultValues).Into<Label>(label => label.Text = "Defaults"));
        var body = Ui.Card([.. rows, textures, buttons]).Named("CameraCard");
        changer.UIGroups.Add(body);
        return Ui.Screen(changer, Ui.Column(Toggle("CameraToggle", Icon.CameraView, changer.ShowHide), body)
            .Spaced(8).Pinned(Anchor.TopLeft, new(Top: 104, Left: Ui.ScreenMargin)));
    }

    static SceneObject Panel(Icon icon, string key, Action close, IEnumerable<SceneObject> parts) =>
        Ui.Card([Title(icon, key), .. parts, Ui.CloseButton(close)]).Spaced(12).Padded(Edges.Of(24, 24))
            .Pinned(Anchor.BottomRight, new(Right: Ui.ScreenMargin, Bottom: Ui.ScreenMargin)).Arriving(Entrance.FromRight);

    /// <summary>As wide as the rows, so that a long title shrinks in place of widening the card under the close button.</summary>
    static SceneObject Title(Icon icon, string key) =>
        Ui.Row(Ui.Glyph(icon, 48).Coloured(Colours.Coin), Ui.Heading(key).Aligned(TextAlign.Left).Growing()).Spaced(12)
            .Padded(new(Right: CloseButtonOverlap + TitleGap)).Wide(RowWidth);

    /// <summary>A name, a slider and the value that it shows.</summary>
    static SceneObject Row(string name, string sliderName, string textName, float min, float max, Action moved, Action<Slider, Label> use)
    {
        var text = Ui.Number("", 22).Named(textName).Wide(96);
        var slider = Ui.Slider(sliderName, _ => moved()).Wide(200);
        slider.Get<Slider>().Min = min;
        slider.Get<Slider>().Max = max;
        use(slider.Get<Slider>(), text.Get<Label>());
        return Ui.Row(Ui.Text().Saying(name).FontSize(18).Aligned(TextAlign.Left).Growing(), slider, text).Spaced(8).Tall(RowHeight).FullWidth();
    }

    /// <summary>A slider whose label says its value.</summary>
    static SceneObject Labelled(string name, float max, Action moved, Action<Slider, Label> use)
    {
        var label = Ui.Text().FontSize(18).Aligned(TextAlign.Left).Named(name + "Label").Wide(256);
        var slider = Ui.Slider(name + "Slider", _ => moved()).Wide(256);
        slider.Get<Slider>().Max = max;
        use(slider.Get<Slider>(), label.Get<Label>());
        return Ui.Column(label, slider).Spaced(2);
    }

    static SceneObject Toggle(string name, Icon icon, Action click) => Ui.IconButton(name, icon, click, 56).Coloured(Colours.Slate);
}

/// <summary>Asphalt to try on the road: smooth, worn and patched.</summary>
static class RoadTextures
{
    public static IReadOnlyList<Picture> All { get; } =
    [
        Asphalt(Colour.Hex(0x3B4152), 0),
        Asphalt(Colour.Hex(0x4A4E5A), 18),
        Asphalt(Colour.Hex(0x353A48), 6, patched: true),
    ];

    static Picture Asphalt(Colour ground, int cracks, bool patched = false) => Painter.Paint(128, 128, paint =>
    {
        paint.Fill(ground);
        for (var i = 0; i < 160; i++)
        {
            var (x, y) = (i * 37 % 128, i * 71 % 128);
            paint.Fill(Figure.Circle(x, y, 1 + i % 3), (i % 2 == 0 ? ground.Lighter(0.12f) : ground.Darker(0.12f)).WithAlpha(0.7f));
        }

        if (patched)
            paint.Fill(Figure.Rectangle(30, 40, 56, 40, 4), ground.Darker(0.2f));
        for (var i = 0; i < cracks; i++)
            paint.Stroke(Figure.Line(new(i * 23 % 128, i * 41 % 128), new((i * 23 + 14) % 128, (i * 41 + 9) % 128)), ground.Darker(0.35f), 1.5f);
        paint.Fill(Figure.Rectangle(61, 8, 6, 40), Colours.Paper.WithAlpha(0.85f));
        paint.Fill(Figure.Rectangle(61, 80, 6, 40), Colours.Paper.WithAlpha(0.85f));
    }, 1);
}
