/*
 * Builds the gallery's sample widgets: controls, images, a scrolling list, fading and typed-out
 * text, and particles. Each Build method takes the root and adds its own section at fixed canvas
 * positions, with y running up from the bottom, so moving one widget means checking its
 * neighbours' numbers. The sections share no fields, but the inset picture looks up a camera
 * object by name, and the sprites and particles rely on the current UI system's pictures. Looping
 * tweens and a repeating call keep the samples moving once they are built.
 */
using System.Numerics;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.World;

namespace Velmora.Runtime.UI.Gallery;

public static partial class WidgetGallery
{
    private static void BuildControls(Transform root)
    {
        var row = RectTransform.Create("ButtonRow", root);
        row.Pin(Vector2.Zero, new Vector2(1000, 110), new Vector2(40, 1250), Vector2.Zero);
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 50;
        group.StretchAcross = true;
        var play = TextButton(row, "PlayButton", "Play", Accent);
        // The listener captures this local, so the count lives as long as the listener does;
        // raising it before formatting makes the first tap read 1.
        var clicks = 0;
        var status = Label(root, "ClickStatus", "Tap a button", 36, 40, 1180, 1000, 60);
        play.OnClick.AddListener(() => status.Value = $"Play tapped {++clicks}×");
        var pressed = TextButton(row, "PressedButton", "Pressed", Accent);
        // Shows the pressed look at rest, since a still picture cannot hold a finger down.
        pressed.Colors = pressed.Colors with { Normal = pressed.Colors.Pressed, Highlighted = pressed.Colors.Pressed };
        var disabled = TextButton(row, "DisabledButton", "Disabled", Accent);
        // Button checks IsInteractable before it runs OnClick, so a click here reaches no
        // listener.
        disabled.Interactable = false;

        var toggleBox = Sliced(root, "SoundToggle", 40, 1040, 110, 110, Color.FromBytes(50, 58, 76));
        var toggle = toggleBox.GameObject.AddComponent<Toggle>();
        var check = RectTransform.Create("Check", toggleBox.Transform);
        check.Stretch(14);
        var mark = check.GameObject.AddComponent<Image>();
        mark.SpriteName = WidgetGalleryPictures.Check;
        mark.Color = Color.FromBytes(120, 220, 140);
        toggle.Checkmark = mark;
        toggle.IsOn = true;
        Label(root, "SoundLabel", "Sound", 40, 170, 1040, 200, 110);

        // The track is 40 high against 110 for the boxes beside it; starting at 1075 instead of
        // 1040 puts all their middles at 1095.
        var track = Sliced(root, "VolumeSlider", 380, 1075, 400, 40, Color.FromBytes(50, 58, 76));
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = RectTransform.Create("Fill", track.Transform);
        var fillImage = fill.GameObject.AddComponent<Image>();
        fillImage.SpriteName = WidgetGalleryPictures.Panel;
        fillImage.Type = ImageType.Sliced;
        fillImage.Color = Accent;
        var handle = RectTransform.Create("Handle", track.Transform);
        handle.SizeDelta = new Vector2(70, 30);
        handle.GameObject.AddComponent<Image>().SpriteName = WidgetGalleryPictures.Knob;
        // Fill and handle are given no position here; the slider receives both rectangles and the
        // value that goes with them.
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.Value = 0.65f;

        var cyclerBox = Sliced(root, "LanguageCycler", 820, 1040, 220, 110, Color.FromBytes(50, 58, 76));
        var cycler = cyclerBox.GameObject.AddComponent<OptionCycler>();
        var cyclerLabel = RectTransform.Create("LanguageLabel", cyclerBox.Transform);
        cyclerLabel.Stretch();
        var cyclerText = cyclerLabel.GameObject.AddComponent<Text>();
        cyclerText.FontSize = 40;
        cyclerText.Alignment = HorizontalAlignment.Center;
        cyclerText.VerticalAlignment = VerticalAlignment.Middle;
        cycler.Label = cyclerText;
        cycler.Options.AddRange(["‹ EN ›", "‹ RU ›", "‹ 中文 ›"]);
    }

    private static void BuildImages(Transform root)
    {
        var radial = Square(root, "RadialFill", 40, 780, 220, WidgetGalleryPictures.Knob, Color.FromBytes(255, 196, 0));
        radial.Type = ImageType.Filled;
        radial.FillMethod = FillMethod.Radial360;
        radial.FillAmount = 0.7f;
        // The fill swings between the 0.7 set above and 0.15, two seconds each way, without end.
        radial.TweenFillAmount(0.15f, 2f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);

        var bar = Sliced(root, "FillBar", 300, 940, 420, 60, Color.FromBytes(60, 200, 120));
        // Set after Sliced returns, so Filled is the type that stands and FillAmount can cut the
        // bar.
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.6f;
        // The caption is fixed text, so it has to be changed together with the 0.6 above.
        Label(root, "FillLabel", "Fill 60%", 34, 300, 870, 420, 60);

        var aspect = Square(root, "PreserveAspect", 300, 770, 80, WidgetGalleryPictures.Card, Color.White);
        aspect.PreserveAspect = true;
        Square(root, "Star", 400, 770, 80, WidgetGalleryPictures.Star, Color.White);
        Square(root, "Missing", 500, 760, 100, "no_such_picture", Color.White);

        var inset = RectTransform.Create("ReplayInset", root);
        inset.Pin(Vector2.Zero, new Vector2(240, 240), new Vector2(800, 780), Vector2.Zero);
        var insetImage = inset.GameObject.AddComponent<Image>();
        // Read once, so the camera must exist, with its target set, before this runs; if the
        // object or its camera is not found the inset gets null. A target given to the camera
        // later is not picked up here.
        insetImage.Target = GameObject.Find("InsetCamera")?.GetComponent<Camera2D>()?.Target;
        Label(root, "InsetLabel", "Inset", 32, 800, 730, 240, 50).Alignment = HorizontalAlignment.Center;
    }

    private static Image Square(Transform root, string name, float x, float y, float side, string sprite, Color color)
    {
        var rect = RectTransform.Create(name, root);
        // Both zero vectors make x and y the distance from the parent's bottom left corner to the
        // square's own.
        rect.Pin(Vector2.Zero, new Vector2(side, side), new Vector2(x, y), Vector2.Zero);
        var image = rect.GameObject.AddComponent<Image>();
        image.SpriteName = sprite;
        image.Color = color;
        return image;
    }

    private static void BuildList(Transform root)
    {
        var view = Sliced(root, "ScrollView", 40, 300, 480, 440, Color.FromBytes(30, 36, 52, 230));
        view.GameObject.AddComponent<Mask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("ScrollContent", view.Transform);
        // Anchored along the view's top edge with the pivot at its own top, the content takes the
        // view's width and grows downwards as rows are added.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.PaddingLeft = layout.PaddingRight = layout.PaddingTop = layout.PaddingBottom = 16;
        layout.Spacing = 12;
        // The content's height comes from its rows: twelve of 80, eleven gaps of 12 and 32 of
        // padding make 1124, against a view of 440.
        layout.FitContent = true;
        for (var i = 1; i <= 12; i++)
        {
            // The zero position is only a placeholder, since the layout group places the rows.
            var rowImage = Sliced(content, $"Row{i}", 0, 0, 400, 80, i % 2 == 0 ? Color.FromBytes(52, 62, 88) : Color.FromBytes(44, 52, 74));
            // EventSystem looks for click and drag handlers separately up the parents, so a press
            // on a row can click its button or, once past the drag threshold, drag the list
            // without clicking.
            rowImage.GameObject.AddComponent<Button>();
            var label = RectTransform.Create($"RowLabel{i}", rowImage.Transform);
            label.Stretch(18);
            var text = label.GameObject.AddComponent<Text>();
            // Both numbers are worked out from the row: row 5 gives 5 % 3 = 2 and 35 % 4 = 3, so
            // it reads "Week 5: 2 - 3".
            text.Value = $"Week {i}: <color=#9FE2A0>{i % 3}</color> - {(i * 7) % 4}";
            text.FontSize = 36;
            text.VerticalAlignment = VerticalAlignment.Middle;
            text.Color = Ink;
        }
        scroll.Content = content;
    }

    private static void BuildFadingPanel(Transform root)
    {
        var panel = Sliced(root, "FadingPanel", 560, 500, 480, 240, Color.FromBytes(200, 60, 90));
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        // The group's alpha multiplies every graphic below it, so the text parented to the panel
        // fades along with the background.
        group.TweenAlpha(0.15f, 1.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        var text = Label(panel.Transform, "FadingText", "A fading panel", 42, 20, 20, 440, 200);
        text.Alignment = HorizontalAlignment.Center;

        var reveal = Label(root, "RevealText", "Typed out one character at a time…", 36, 560, 420, 480, 70);
        reveal.VisibleCharacters = 0;
        // The end value is read once, so text changed later would still stop at the old count.
        // Restart jumps back to nothing shown, where Yoyo would take the characters away one by
        // one, and the linear ease keeps the typing pace even.
        reveal.TweenVisibleCharacters(reveal.CharacterCount, 2.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    private static void BuildEffects(Transform root)
    {
        var badge = Square(root, "BurstBadge", 660, 140, 160, WidgetGalleryPictures.Star, Color.White);
        var sparks = RectTransform.Create("Sparks", badge.Transform);
        sparks.Stretch();
        var particles = sparks.GameObject.AddComponent<UiParticles>();
        particles.Sprite = UiSystem.Current.Sprites.Get(WidgetGalleryPictures.Particle);
        particles.Settings = particles.Settings with
        {
            Colors = [Color.FromBytes(255, 240, 120), Color.FromBytes(255, 120, 40), Color.FromBytes(255, 60, 60, 0)],
            Lifetime = 1.2f,
        };
        particles.Burst(60);
        // The first burst is fired directly above because this call waits 1.5 seconds before each
        // of its own; with a lifetime of 1.2 a burst is gone before the next starts.
        Tweens.DelayedCall(1.5f, () => particles.Burst(60), repeat: -1);

        // Made without a parent, so it stands in the world and not under root: its position is in
        // world units, and removing the root's tree leaves it running.
        var emitter = new GameObject("WorldSparks").AddComponent<ParticleEmitter>();
        emitter.Transform.LocalPosition = new Vector3(1.9f, -4.7f, 0);
        emitter.Sprite = UiSystem.Current.Sprites.Get(WidgetGalleryPictures.Particle);
        emitter.SortingOrder = 3;
        // Thirty particles a second living 1.5 seconds each keep about 45 alive at once.
        emitter.Settings = new ParticleSettings { Rate = 30, Lifetime = 1.5f, MinSpeed = 0.5f, MaxSpeed = 1.5f, Spread = 40, Colors = [Color.FromBytes(140, 220, 255), Color.FromBytes(140, 220, 255, 0)] };
        emitter.Play();
    }
}
