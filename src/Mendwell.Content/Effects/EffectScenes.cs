/*
 * Builds the node trees that show effects and wires them to the components that drive them.
 * Register gives the catalogue methods to build scenes with, not finished nodes, while
 * FloatingTexts and RewardEffects return a manager already added to its own tree. Emitters and
 * texts are made before the component that refers to them, so the order of the steps matters.
 */
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The effects' own scenes, and their parts of the world and of the HUD.</summary>
public static class EffectScenes
{
    /// <summary>
    /// Brings screen-sized text down to world units: the 600 by 80 text box comes out 20.4 by 2.72.
    /// </summary>
    private const float FloatingTextScale = 0.034f;

    /// <summary>
    /// Holds full strength for the first 70% of the flight, then falls evenly to nothing at its
    /// end.
    /// </summary>
    private static readonly Func<float, float> FloatingAlpha = Ease.Through((0, 1), (0.7f, 1), (1, 0));

    private static readonly ParticleStyle Campaign = new()
    {
        Burst = 8,
        Life = (1, 1.4f),
        Size = (110, 150),
        Velocity = new Vector3(0, 500, 0),
        Scatter = (400, 800),
        Gravity = 1200,
        Drag = 1.5f,
        Spin = (-60, 60),
        Sprite = Icons.Megaphone,
    };

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(SceneData.Module_UI_FX_Particles, Celebrations);
        catalogue.AddScene(SceneData.Module_UI_VFX_Confetti, ConfettiRain);
        catalogue.AddScene(SceneData.Module_UI_VFX_Click, TouchMarks);
    }

    /// <summary>For the world's scene.</summary>
    public static TextMeshManager FloatingTexts()
    {
        var texts = new Node("FloatingTexts");
        // The manager sits on the same node that it is given as the parent for its texts.
        return texts.Add(new TextMeshManager { pref_textMeshAnimation = new Template(FloatingText), tr_parent_textMeshAnim = texts });
    }

    /// <summary>For the HUD's scene.</summary>
    public static HudEffectsManager RewardEffects(Canvas hud)
    {
        RectNode root = EffectCanvas("RewardEffects", out Canvas canvas);
        ParticleEmitter campaign = root.Add(new ParticleEmitter(Campaign));
        return root.Add(new HudEffectsManager { canvas = canvas, canvas_hud = hud, pi_eff_time = campaign });
    }

    private static Node TouchMarks() => new Node("TouchMarks").With(new OnClickEffect { _particleSystem = Bursts.Touch });

    private static Node Celebrations()
    {
        RectNode root = EffectCanvas("Celebrations", out _);
        return root.With(new Module_UI_FX_Particles
        {
            tr_contentDisplay = root,
            template_fx_confettiFullscreen = Confetti.Grand,
            template_fx_confettiFullscreen_quest = Confetti.Quick,
            template_fx_confettiBurst_Money = Bursts.Money,
        });
    }

    /// <summary>
    /// EffectCanvas runs first and the arguments then run from left to right, so both canvas and
    /// rain are set by the time the module reads them. Keep the emitter ahead of the module.
    /// </summary>
    private static Node ConfettiRain() => EffectCanvas("Confetti", out Canvas canvas).With(
        Pile(new ParticleEmitter(Confetti.Rain).As(out var rain)).Anchored(Align.Top),
        new UI_VFX_Confetti_Module { canvas = canvas, particle = rain });

    /// <summary>
    /// Both texts lie in the same place, and the component holds a reference to each.
    /// </summary>
    private static Node FloatingText()
    {
        TextUI normal = Display(46).OneLine().Tinted(Color.Hex(0xa4f7c2)).Sized(600, 80);
        TextUI gold = Display(46).OneLine().Tinted(Palette.Yellow).Sized(600, 80);
        return new RectNode("FloatingText") { LocalScale = new Vector3(FloatingTextScale) }.With(
            new Canvas { Mode = CanvasMode.World, SortOrder = SortOrders.WorldText, TakesPointer = false },
            Pile(normal, gold, PopIn()),
            new TextMeshAnimationComponent
            {
                text_normal = normal,
                text_gold = gold,
                timer = 1.6f,
                initPos = new Vector3(0, 5, 0),
                endPosition = new Vector3(0, 10, 0),
                curvePercent_position = Ease.Out,
                curvePercent = FloatingAlpha,
            });
    }

    /// <summary>
    /// Hands the canvas back beside its root, for callers whose component needs both.
    /// </summary>
    private static RectNode EffectCanvas(string name, out Canvas canvas) =>
        new RectNode(name).With(new Canvas { SortOrder = SortOrders.Effects, TakesPointer = false }.As(out canvas));
}
