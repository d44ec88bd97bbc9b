namespace Runtime.Manager.Toast;

/// <summary>What the toast of a completed quest shows beside its text.</summary>
public readonly record struct QuestToastData(Sprite? questIconSprite, long requiredValue);
