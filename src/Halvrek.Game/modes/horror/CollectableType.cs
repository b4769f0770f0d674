namespace Halvrek.Game.Modes.Horror;

// What a dropped collectable gives; the values are fixed, as designers pick them by number.
public enum CollectableType { none = 0, AmmoBox = 1, HealthBox = 2, MoneyBox = 3, Reward_MoneyBag = 4, Reward_HealthKit = 5 }
