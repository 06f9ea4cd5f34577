/*
 * Builds an overlay with two panels, one for rivals and one for level hazards, and hands both to
 * the out-of-screen indicating feature. The markers are parentless templates: the rival one goes
 * into the rivals panel's refs, the hazard one into the feature's settings. Both come from Marker,
 * which makes the shared arrow and disc, and each caller adds its own foreground.
 */
namespace Knockabout.Content;

/// <summary>The markers that point at rivals and hazards beyond the screen's edge.</summary>
internal static class EdgeMarkers
{
    private const int Order = -30;
    /// <summary>
    /// The arrow's icon reaches 54 from its centre (108 / 2), so a marker centred on a border inset
    /// by 58 stays wholly on the screen.
    /// </summary>
    private const float Margin = 58;

    /// <summary>
    /// The triangle lies right of the drawing's centre, its base 24 out and its tip 50, so turning
    /// the whole icon swings it round the disc, whose radius of 33 hides the base.
    /// </summary>
    private static readonly Drawing Pointer = new(108, 108, """
        <path d="M78 32 104 54 78 76z" fill="#fff" stroke="#1D1A45" stroke-width="4" stroke-linejoin="round"/>
        """);

    private static readonly PlateStyle Disc = Theme.Plain.Rounded with { Border = Theme.Ink, BorderWidth = 4 };

    public static void MountEdgeMarkers(this Node scene)
    {
        // The markers stand where the world's rivals are, which a mirrored screen would not move.
        var canvas = scene.AddOverlay("Edge Markers", Order).KeptLeftToRight();
        var rivals = canvas.AddPanel("Rivals").Off();
        var hazards = canvas.AddPanel("Hazards").Off();
        var feature = new OutscreenIndicatingFeature
        {
            settings = SettingsStore.Load<OutscreenIndicatingSettings>(),
            charactersOutScreenIndicatorView = rivals.Node.Add(new CharactersOutScreenIndicatorViewRefs
            {
                screenBounds = rivals.AddBox("Border").Stretch(Margin),
                characterOutScreenIndicatorViewTemplate = RivalMarker(),
            }),
            levelObjectsOutScreenIndicatorsView = hazards.Node.Add(
                new LevelObjectsOutScreenIndicatorsViewRefs { screenBounds = hazards.AddBox("Border").Stretch(Margin) }),
        };
        feature.settings.exclamationOutScreenIndicatorTemplate = HazardMarker();
        scene.Mount(feature, new OutscreenIndicatingInstaller()).Node.Add<CharactersOutScreenIndicatorViewLogic>();
    }

    private static CharacterOutScreenIndicatorViewRefs RivalMarker()
    {
        var marker = Marker("Rival", Color.White);
        marker.foregroundImage = marker.AddPart("Portrait", new Image { Covers = true, CornerRadius = 28 }).Sized(56, 56);
        return marker.Node.Add(new CharacterOutScreenIndicatorViewRefs
        {
            outScreenIndicator = marker,
            backgroundImage = marker.backgroundImage,
            characterIcon = marker.foregroundImage,
        });
    }

    private static OutScreenIndicatorViewRefs HazardMarker()
    {
        var marker = Marker("Hazard", Color.Hex(0xFFC21F));
        marker.foregroundImage = marker.AddIcon(new Glyph("exclamation"), 38).Pulsing(0.18f);
        return marker;
    }

    /// <summary>
    /// Leaves foregroundImage unset, so the caller must fill it. The arrow is added first and so
    /// lies behind the disc.
    /// </summary>
    private static OutScreenIndicatorViewRefs Marker(string name, Color color)
    {
        var root = Widget.Of(new Node(name)).Sized(66, 66).Off();
        return root.Node.Add(new OutScreenIndicatorViewRefs
        {
            rotationArrow = root.AddIcon(Pointer, 108, "Arrow").Tinted(color),
            backgroundImage = root.AddImage("Disc", Disc).Tinted(color),
        });
    }
}
