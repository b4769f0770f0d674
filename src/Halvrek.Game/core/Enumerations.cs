namespace Halvrek.Game.Core;

// Values are fixed: mode numbers reach the preference store and are compared in code.
// The enemy and weapon enumerations live in the kit, which hands them to its agents and weapons.

public enum GameModes { none = 0, Sniper = 1, Assault = 2, Galting = 3, TDM = 4, Companion = 5, TeamsUp = 6, Horror = 7, BattleRoyale = 8 }

public enum LevelType { none = 0, Shooting = 1, Reward = 2, Boss = 3 }

public enum RewardType { none = 0, Gold = 1, MediKit = 2, Weapon = 3, Grenade = 4, PerPoints = 5 }
