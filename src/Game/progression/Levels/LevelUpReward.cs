namespace Slots.Game.Progression.Levels;

/// <summary>What a level-up paid: the level completed, whether in gold (else cash in hundredths) and how much.</summary>
public readonly record struct LevelUpReward(int CompletedLevel, bool IsGold, int Amount);
