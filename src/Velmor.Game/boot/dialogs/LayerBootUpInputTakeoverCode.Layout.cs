/*
 * Lays out the body of the take-over dialog as two captioned text fields, and stores the fields in
 * the properties that the rest of the class clears, focuses and reads.
 */
namespace Client.Scenes.BootUp;

public sealed partial class LayerBootUpInputTakeoverCode
{
    private const float FrameHeight = 520;
    private const float FieldPitch = 120;
    private const int CodeLimit = 16;
    private const int PasswordLimit = 16;

    /// <summary>
    /// The second pair is the first one moved down by 132: its caption stands at 120 + 12 = 132
    /// instead of 0, and its field at 120 + 48 = 168 instead of 36.
    /// </summary>
    protected override void Build(Rect root, LayoutContext context) =>
        BuildFrame(root, FrameHeight)
            .Add(
                Kit.Caption("TITLE_INPUT_INHERIT_ID").AlignLeft().FillX().Tall(30).Top(),
                InheritIdInputField = Kit.TextField("TITLE_INPUT_INHERIT_ID_HINT", CodeLimit)
                    .Named("InheritId")
                    .FillX()
                    .Top(36),
                Kit.Caption("TITLE_INPUT_INHERIT_PASSWORD").AlignLeft().FillX().Tall(30).Top(FieldPitch + 12),
                PasswordInputField = Kit.TextField("TITLE_INPUT_INHERIT_PASSWORD_HINT", PasswordLimit)
                    .Named("Password")
                    .Set(field => field.IsPassword = true)
                    .FillX()
                    .Top(FieldPitch + 48)
            );
}
