namespace TolviDressUp.Game;

/// <summary>Tells the quest screens that a quest moved on or its reward was taken.</summary>
public static class QuestEvent
{
    public static event Action? OnRefreshQuest;

    public static void RefreshQuest() => OnRefreshQuest?.Invoke();
}
