namespace Client.Scenes.Home;

/// <summary>The mark that lies across a row whose mission is done.</summary>
public static class MissionStamp
{
    public static Rect Create(string name, string textId) =>
        Kit.Group(name)
            .Fill()
            .Add(
                Kit.Solid(Theme.Ink.WithAlpha(0.45f)).Fill(x: 6, y: 6),
                Kit.Picture(Surfaces.Bar)
                    .Tinted(Theme.Good.Darker(0.35f))
                    .Size(200, 52)
                    .Right(26)
                    .CenterY(6)
                    .Add(Kit.Heading(textId, 28).Fill(x: 8))
            );
}
