namespace Chatty.Editions;

public static class DogEdition
{
    public static readonly Edition Edition = new("dog", Palette.Orange, Stickers.Of(Icons.Paw, Palette.Orange, 300), new SceneEntry(SceneNames.Home, Build));

    static void Build(Scene scene) => scene.Add(new Canvas("Hud", UiLayer.Widget,
        Skin.Background(Plates.Wallpaper(Palette.Grass, [Icons.Paw])),
        Skin.Button("Games", Icons.Games, Palette.Orange, () => Ads.Leave(SceneNames.Games)).Pin(Anchors.TopRight, -46, -46)));
}
