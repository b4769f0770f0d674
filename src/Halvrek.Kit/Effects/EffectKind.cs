namespace Halvrek.Kit.Effects;

/// <summary>The short-lived effects the kit shows.</summary>
public enum EffectKind { Tracer, Puff, Blood, Explosion, Spark, Mark }
