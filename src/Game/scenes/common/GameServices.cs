using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Makes the long-lived services a scene needs when they do not exist yet (the first scene of a run): layer
/// tables, data store, audio, game manager, ad network and ads manager, review prompt, quest manager, touch ripple and the atlas loader,
/// wired to each other here.
/// </summary>
public static class GameServices
{
    public const string AtlasLoaderName = "AtlasLoader";

    /// <summary>The game's settings; production advertisement identifiers only when they are live.</summary>
    private static DressUpSettings Settings() => InGameManager.Instance?.dressUpSettings ?? new DressUpSettings();

    public static AtlasLoader EnsureCreated(World world)
    {
        if (LayerManager.Instance is null)
        {
            new GameObject(world, nameof(LayerManager)).AddComponent<LayerManager>();
        }

        if (AudioManager.Inst is null)
        {
            // It reads its volumes before the game manager writes the preference defaults: on the first run it
            // must fall back to those same defaults, or it plays and then stores its own.
            var audio = new GameObject(world, AudioManager.ObjectName).AddComponent<AudioManager>(a =>
            {
                a._musicOn = ObjectInfo.defBGMMute != 0;
                a._musicVolume = ObjectInfo.defBGMVol;
                a._soundFxOn = ObjectInfo.defSFXMute != 0;
                a._soundFxVolume = ObjectInfo.defSFXVol;
            });
            audio.LoadPlaylist("Audio", true);
        }

        var settings = Settings();
        if (InGameManager.Instance is null)
        {
            new GameObject(world, nameof(InGameManager)).AddComponent<InGameManager>(g =>
            {
                g.dressUpSettings = settings;
                g.loadingPrevScene = GameSceneNames.MakingScene;
                g.effectTemplates = [.. EffectTemplates.Numbered];
            });
        }

        if (XMLManager.Instance is null)
        {
            var store = new GameObject(world, nameof(XMLManager)).AddComponent<XMLManager>();
            store.modifyHandOver = InGameManager.Instance;
            store.defaultWearNameKey = settings.CharacterSlotName;
        }

        var network = SimulatedAdNetwork.Instance ?? AdNetworkLayout.Build(world);
        if (AdsManager.Instance is null)
        {
            new GameObject(world, nameof(AdsManager)).AddComponent<AdsManager>(a =>
            {
                a.network = network;
                a.dressUpSettings = settings;
            });
        }

        if (InAppReview.Instance is null)
        {
            ReviewPromptLayout.Build(world);
        }

        if (QuestManager.Instance is null)
        {
            new GameObject(world, nameof(QuestManager)).AddComponent<QuestManager>();
        }

        if (TouchEffect.Instance is null)
        {
            new GameObject(world, nameof(TouchEffect)).AddComponent<TouchEffect>();
        }

        // The loader outlives the intro: destroying it would drop the atlases every later screen reads.
        if (world.Find(AtlasLoaderName)?.GetComponent<AtlasLoader>() is { } loader)
        {
            return loader;
        }

        var go = new GameObject(world, AtlasLoaderName);
        var created = go.AddComponent<AtlasLoader>();
        created.DontDestroyOnLoad(go);
        return created;
    }
}
