namespace PatchworkZoo.Content;

/// <summary>The services that live as long as the game, and the first loading page.</summary>
internal static class StartScene
{
    private const int Voices = 5;

    public static void Build()
    {
        var main = new Node("Main");
        main.Add<Main>();
        main.Add<HttpRequest>();
        new Node("Ads").Add<platformAdHelper>();
        new Node("Social").Add<SocialHelper>();

        var sound = new Node("Sound");
        sound.Add<MediaManager>();
        for (int i = 0; i < Voices; i++)
            new Node("Voice", sound).Add<AudioPlayer>();

        var page = new Node("UIPanel");
        page.Add(new ScenePanel("page_loadingPreload"));
        page.Add<PageGameLoadingPreload>();
    }
}
