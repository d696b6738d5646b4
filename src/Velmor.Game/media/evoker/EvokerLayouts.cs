/*
 * Registers, by name, the factories that build an evoker's 3D model, icon, framed picture and
 * invoke card. The first three load their assets from the layout context, while the card is put
 * together from shapes and particles. What the factories set up is used later by Model and Illust:
 * the camera node's scale, the picture's offsets and the card's node names are all read there.
 */
namespace Client.Evoker;

/// <summary>The templates of a costume's archive, and the card that an evoker holds up to invoke.</summary>
public static class EvokerLayouts
{
    /// <summary>The lens of the camera work: near plane, far plane, field of view.</summary>
    private static readonly Vector3 Lens = new(0.3f, 260, 32);

    /// <summary>
    /// The names are the keys under which the layouts are found, so changing one means changing
    /// whatever asks for it.
    /// </summary>
    public static void Register()
    {
        Layouts.Register("Evoker", CreateModel);
        Layouts.Register("EvokerIcon", context => Kit.Picture(context.Load<Sprite>("icon_picture")).Fill());
        Layouts.Register("EvokerBody", CreateIllust);
        Layouts.Register("InvokeCard", CreateInvokeCard);
    }

    private static Node CreateModel(LayoutContext context)
    {
        var root = context.Load<ModelData>("model")!.Instantiate(context);
        var cameraWork = root.FindDescendant("CameraWork")!;
        // Model.UpdateCameraWork reads this scale back as near 0.3, far 260 and field of view 32,
        // so it is not a size.
        cameraWork.LocalScale = Lens;
        // Leaves just the first expression showing; otherwise the faces would be drawn over one
        // another.
        foreach (var expression in root.FindDescendant("Face")!.Children.Skip(1))
        {
            expression.SetActive(false);
        }

        return root.With(new StateAnimator { Controller = context.Load<AnimatorController>("motions") })
            .With(new Model { CameraTransform = cameraWork, CardSlot = root.FindDescendant("CardSlot") })
            .With(new ToonPropertySetter { Light = root.Find("Light"), View = root.Find("View") });
    }

    /// <summary>The picture is 900 by 1250. Its frame is 600 by 860, with the face in its upper third when close.</summary>
    private static Illust CreateIllust(LayoutContext context)
    {
        var picture = Kit.Picture(context.Load<Sprite>("body_picture")).Named("Body");
        var frame = Kit.FadingGroup().Size(600, 860).Add(picture);
        return frame.Node.Attach(
            new Illust
            {
                Body = picture.Rect,
                RectMask = frame.Node.Attach<Mask>(),
                CanvasGroup = frame,
                LosingPicture = context.Load<Sprite>("body_lose_picture"),
                BustUpOffset = new(0, -40, 0),
                EyesOffset = new(0, -150, 0),
            }
        );
    }

    private static Node CreateInvokeCard()
    {
        var size = new Vector3(0.24f, 0.33f, 0.012f);
        // The panel is 1.4 times as deep as the gold box, 0.0168 against 0.012, so it stands out
        // 0.0024 on either side instead of being buried in it.
        var body = Mesh.Combine(
            Shapes.Box(size).Painted(Theme.BrightGold),
            Shapes.Box(size * new Vector3(0.84f, 0.88f, 1.4f)).Painted(Theme.Dusk.Lighter(0.1f)),
            Shapes.Sphere(0.07f, sides: 4).Scaled(new(1, 1.4f, 0.3f)).Painted(Theme.Own.Lighter(0.5f))
        );
        var sparks = new ParticleSettings
        {
            Loop = true,
            Rate = 40,
            Extent = size,
            Life = new(0.4f, 0.8f),
            Speed = new(0.2f, 0.6f),
            Size = new(0.06f, 0.16f),
            Look = ParticleLook.Star,
            Colors = [Theme.BrightGold, Theme.Own],
            Trails = true,
        };
        var card = new Node("Card").With(new MeshRenderer(body, Materials.Unlit(blend: BlendMode.Opaque)));
        // The card hangs hidden under a plain root. Model holds the root and resets its transform,
        // and an animation event such as "vn:Card" then finds the card below it and shows it.
        return new Node().Add(card.Add(new Node("Sparks").With(new ParticleEmitter(sparks))).Hidden());
    }
}
