namespace Halvrek.Kit.Ai;

/// <summary>Kind of an enemy; chooses its template pool and is handed to its agent.</summary>
public enum EnemyType { None = 0, Simple = 1, Dagger = 2, Parachuter = 3, Dogs = 4, Boss = 5 }

/// <summary>Movement pattern of an agent.</summary>
public enum EnemyBehaviour { none = 0, StandWatch = 1, Patrol = 2, MoveToTarget = 3, Hunt = 4, Custom = 5, Runing = 6 }
