/*
 * Runs a match as a polling loop: Play reads the screen's state and, while play is on, hands a
 * fresh picture to Look, which picks Engage or Search and then sees to firing, reloading and
 * kills. The onsets, the ignored headings, the tracked target and the turn still owed carry over
 * between looks, all timed on the timeline's clock. Play creates the trigger and searcher that
 * Look relies on, so nothing may look before it. However the loop ends, the hand lets go of keys
 * and trigger.
 */
using Halvrek.ScreenPlayer.Acting;
using Halvrek.ScreenPlayer.Menus;
using Halvrek.ScreenPlayer.Running;
using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Playing;

/// <summary>
/// Plays a match from the picture alone, about ten looks a second: aims at what the eye takes for an enemy once a
/// reaction time has passed since it came in sight, fires in bursts while the crosshair shows the X, heals and
/// reloads from what the HUD shows, turns toward markers and hits, and otherwise searches. The ui-map is read only
/// to notice that play has ended.
/// </summary>
internal sealed class Fighter(PlaySenses senses, Hand hand, Aim aim, Timeline timeline, Tally tally)
{
    public const double ReactionSeconds = 0.25;
    private const double LookSeconds = 0.1;
    private const double OffPlaySeconds = 1.0;
    private const double FarFigurePixels = 30;
    private const double OnTargetDegrees = 1.5;
    private const double NoCrossSeconds = 2.0;
    private const double IgnoreSeconds = 20;
    /// <summary>
    /// Only headings are compared, so whatever lies within 4 degrees to either side is passed over
    /// at any height.
    /// </summary>
    private const double IgnoreDegrees = 4;
    private const double LowHealth = 0.45;
    private const double MedKitEverySeconds = 6;
    private const double StillMargin = 0.15;

    /// <summary>
    /// The fixed seed gives each fighter the same sequence of random numbers.
    /// </summary>
    private readonly Random random = new(1);
    private readonly Onset enemy = new(0.5);
    private readonly Onset cross = new(0.25);
    private readonly Onset marker = new(0.5);
    private readonly Onset lowHealth = new(0.2);
    private readonly List<(double Heading, double Until)> ignored = [];
    private Trigger trigger = null!;
    private Searcher searcher = null!;
    private Picture? previous;
    private double previousAt = double.NegativeInfinity;
    private double lastHealth = 1;
    /// <summary>
    /// Negative infinity makes the time since the last event infinite, so the first med kit, reload
    /// or hit note waits for no cooldown.
    /// </summary>
    private double lastMedKit = double.NegativeInfinity;
    private double lastReload = double.NegativeInfinity;
    private double lastHitNote = double.NegativeInfinity;
    private double lastFight = double.NegativeInfinity;
    /// <summary>
    /// NaN while the crosshair is not resting on a target without the X.
    /// </summary>
    private double onTargetSince = double.NaN;
    /// <summary>
    /// Degrees to turn toward a hit, right positive, from the view as it was when the hit came; NaN
    /// when none is waiting.
    /// </summary>
    private double hitHeading = double.NaN;
    private double hitAt = double.NegativeInfinity;
    private double turnLeft;
    /// <summary>
    /// The largest magazine count read so far, used as the measure of a full one.
    /// </summary>
    private int fullestMagazine;
    private (double X, double Y)? tracked;

    public FightEnd Play(double limitSeconds)
    {
        trigger = new Trigger(hand);
        searcher = new Searcher(hand, aim, random);
        var deadline = timeline.Now + limitSeconds;
        var offPlaySince = double.NaN;
        var lastLook = timeline.Now;
        try
        {
            while (timeline.Now < deadline)
            {
                var now = timeline.Now;
                var seconds = now - lastLook;
                lastLook = now;
                var state = senses.Screen("the end of play");
                if (state.InPlay) offPlaySince = double.NaN;
                else
                {
                    // Play must stay off for a whole second before it counts as over, so a brief
                    // flicker in the ui-map does not end the match. Off at 10.0 and still off at
                    // 11.0, the screen is either answered or ends play. Time spent here counts
                    // against the limit.
                    if (double.IsNaN(offPlaySince)) offPlaySince = now;
                    hand.LetGo();
                    if (now - offPlaySince >= OffPlaySeconds && !AnswerInterruption(state)) return FightEnd.LeftPlay;
                }
                if (state.InPlay) Look(senses.Eyes.Grab(), now, seconds);
                // Sleeps only what is left of the tenth of a second: after 70 ms of work about 30
                // ms, after 130 ms none.
                Thread.Sleep((int)Math.Max(0, (lastLook + LookSeconds - timeline.Now) * 1000));
            }
            timeline.Say($"play passed its limit of {limitSeconds:0} s: counted as a loss");
            return FightEnd.TimedOut;
        }
        finally
        {
            hand.LetGo();
        }
    }

    /// <summary>The pause menu or an ad can come in play; a person resumes or closes it. Anything else ends play.</summary>
    private bool AnswerInterruption(UiState state)
    {
        if (state.IsAd)
        {
            senses.Watch.CloseAd(state);
            return true;
        }
        if (state.Waiting != "PauseMenu") return false;
        timeline.Say("the pause menu came up during play; Escape resumes");
        hand.Press("Escape");
        Thread.Sleep(500);
        return true;
    }

    private void Look(Picture picture, double now, double seconds)
    {
        timeline.Glance(picture);
        var sightings = senses.Eye.Look(picture);
        var figures = sightings.Where(s => s.Kind == SightingKind.Figure && !Ignored(s, picture)).ToList();
        var markers = sightings.Where(s => s.Kind != SightingKind.Figure).ToList();
        // Movement is looked for only when no figure was recognised and both pictures were taken
        // at rest, since a turning view would make the whole scene seem to move.
        var moved = figures.Count == 0 && previous is not null && StoodStill(now);
        if (moved) figures = [.. MotionEye.Movers(previous!, picture, senses.Mask).Where(s => !Ignored(s, picture))];
        var crosshair = CrosshairReader.Read(picture);
        var wasEnemy = enemy.Present;
        enemy.Update(figures.Count > 0, now);
        cross.Update(crosshair == CrosshairLook.Cross, now);
        marker.Update(markers.Count > 0, now);
        // Only the look on which presence begins adds to the tally, so an enemy that stays in view
        // counts once.
        if (enemy.Present && !wasEnemy)
        {
            tally.Sightings++;
            timeline.Note($"{(moved ? "movement" : "enemy")} in sight at {Describe(figures[0], picture)}", picture);
        }
        Health(picture, now);
        // Pitch is first set to at least 50 degrees up, so levelling turns down by 25; at 0.1 s a
        // look the wrist's cap of 30 lets that through whole.
        if (figures.Count == 0 && SkyView.OnlySky(picture))
        {
            aim.SawOnlySky();
            aim.Level(seconds);
        }
        if (figures.Count > 0) Engage(figures, picture, now, seconds, closeIn: !moved);
        else Search(markers, picture, now, seconds);
        var bursts = trigger.Bursts;
        // Runs after either branch, so the X alone decides firing, even when the eye reports no
        // figure.
        trigger.Update(cross.HeldFor(ReactionSeconds, now), now);
        if (trigger.Bursts > bursts && trigger.Bursts % 5 == 1) timeline.Note($"fire (burst {trigger.Bursts}), the crosshair shows the X", picture);
        tally.Bursts = trigger.Bursts;
        Reload(picture, now, figures.Count > 0);
        Kills(picture, now);
        // Replaced last, because the motion check and the searcher compare this picture with the
        // one before.
        previous = picture;
        previousAt = now;
    }

    /// <summary>
    /// Whether the last two looks were both taken with the view and the player at rest: then what differs between
    /// them moved in the world.
    /// </summary>
    private bool StoodStill(double now) => !hand.Walking && hand.LastMoved < previousAt - StillMargin && now - previousAt < 0.3;

    private void Engage(List<Sighting> figures, Picture picture, double now, double seconds, bool closeIn)
    {
        lastFight = now;
        // Measuring from the last aim point keeps the aim on one enemy instead of hopping between
        // several; the first choice is the one nearest the centre.
        var target = Nearest(figures, tracked ?? (picture.Width / 2.0, picture.Height / 2.0));
        tracked = (target.AimX, target.AimY);
        turnLeft = 0;
        // Until the reaction time is up the target is only remembered; neither view nor keys
        // change here.
        if (!enemy.HeldFor(ReactionSeconds, now)) return;
        searcher.Stop();
        // A far figure is hard to hit: close in on it while aiming.
        hand.Hold("w", closeIn && target.Box.Height < FarFigurePixels);
        // The angle returned is the error before this turn, so it judges the picture just seen.
        var off = aim.Toward(target.AimX, target.AimY, picture.Width, picture.Height, seconds);
        if (off > OnTargetDegrees || cross.Present)
        {
            onTargetSince = double.NaN;
            return;
        }
        if (double.IsNaN(onTargetSince)) onTargetSince = now;
        if (now - onTargetSince < NoCrossSeconds) return;
        // The crosshair rested on it and never showed the X: not an enemy after all (red scenery); look past it.
        timeline.Note($"no X on what looked like an enemy at {Describe(target, picture)}; taken for scenery", picture);
        // The view's own heading is stored, close enough because the crosshair was within 1.5
        // degrees of the figure. Resting from 10.0, it is given up at 12.0 and ignored until 32.0.
        ignored.Add((aim.Heading, now + IgnoreSeconds));
        onTargetSince = double.NaN;
    }

    /// <summary>
    /// Works down a fixed order, returning after the first that applies: a turn toward a hit, a
    /// marker, a short wait after a fight, then wandering.
    /// </summary>
    private void Search(List<Sighting> markers, Picture picture, double now, double seconds)
    {
        tracked = null;
        onTargetSince = double.NaN;
        if (!double.IsNaN(hitHeading) && now - hitAt >= ReactionSeconds)
        {
            timeline.Say($"turn toward the hit, {hitHeading:0} degrees");
            turnLeft = hitHeading;
            hitHeading = double.NaN;
        }
        // At 0.1 s a look the cap is 30 degrees, so with a level view a hit from 90 degrees takes
        // three looks. Subtracting the yaw really turned keeps the remainder true.
        if (Math.Abs(turnLeft) > 1)
        {
            // A turn toward a hit takes several looks at a wrist's speed; nothing else is done meanwhile.
            turnLeft -= aim.Turn(turnLeft, -aim.Pitch * 0.5, seconds);
            if (Math.Abs(turnLeft) <= 1) searcher.WalkOn(now);
            return;
        }
        if (markers.Count > 0 && marker.HeldFor(ReactionSeconds, now))
        {
            var nearest = Nearest(markers, (picture.Width / 2.0, picture.Height / 2.0));
            var yaw = MarkerYaw(nearest, picture);
            if (Math.Abs(yaw) > 5) aim.Turn(yaw * 0.8, -aim.Pitch * 0.5, seconds);
            searcher.WalkOn(now);
            return;
        }
        // For 1.5 s after a figure was last seen the searcher is not run, which leaves time for it
        // to show again.
        if (now - lastFight < 1.5) return;
        searcher.Update(picture, previous, now, seconds, timeline.Say);
    }

    /// <summary>
    /// Which way to turn for a marker: a marker above a figure lies where it is drawn; an edge marker points along
    /// the line from the centre to it, so one at the bottom edge means behind.
    /// </summary>
    public static double MarkerYaw(Sighting marker, Picture picture)
    {
        var (dx, dy) = (marker.AimX - picture.Width / 2.0, marker.AimY - picture.Height / 2.0);
        if (marker.Kind == SightingKind.MarkerAbove) return new TurnScale(1, 1, picture.Width).DegreesFor(dx);
        // Negating dy puts 0 at the top and makes right positive: an offset of (0, -300) gives 0,
        // (600, 0) gives 90 and (0, 300) gives 180.
        return Math.Atan2(dx, -dy) * 180 / Math.PI;
    }

    private void Health(Picture picture, double now)
    {
        var health = HealthBar.Fraction(picture);
        // A fall from 0.80 to 0.78 is a hit, one to 0.79 is not. An empty reading counts neither
        // as a hit nor as low health.
        if (health < lastHealth - 0.015 && health > 0)
        {
            tally.HitsTaken++;
            var direction = HitRing.Direction(picture);
            // A new direction is taken only when no earlier hit is waiting or being turned toward,
            // so a second hit cannot pull a turn off course.
            if (direction is { } from && double.IsNaN(hitHeading) && Math.Abs(turnLeft) <= 1) (hitHeading, hitAt) = (from, now);
            var text = $"hit taken: health {lastHealth:P0} -> {health:P0}{(direction is { } d ? $", from {d:0} degrees" : "")}";
            if (now - lastHitNote >= 1) timeline.Note(text, picture);
            else timeline.Say(text);
            // Set on every hit, so in a run of hits less than a second apart only the first is
            // noted with a picture.
            lastHitNote = now;
        }
        lastHealth = health;
        lowHealth.Update(health < LowHealth && health > 0, now);
        if (!lowHealth.HeldFor(ReactionSeconds, now) || now - lastMedKit < MedKitEverySeconds) return;
        lastMedKit = now;
        tally.MedKits++;
        timeline.Note($"health low ({health:P0}): med kit (H)", picture);
        hand.Press("h");
    }

    private void Reload(Picture picture, double now, bool fighting)
    {
        senses.Ammo.Glance(picture, now);
        if (senses.Ammo.Last is not { } ammo || now - lastReload < 3) return;
        fullestMagazine = Math.Max(fullestMagazine, ammo.Magazine);
        var empty = ammo.Magazine == 0 && ammo.Reserve > 0;
        // The half is a whole-number division: with a fullest magazine of 30 a lull reload needs
        // 14 or fewer, with 7 it needs 2 or fewer.
        var lull = !fighting && now - lastFight > 2 && ammo.Magazine < fullestMagazine / 2 && ammo.Reserve > 0;
        if (!empty && !lull) return;
        lastReload = now;
        tally.Reloads++;
        timeline.Say($"reload (R): the ammo box reads {ammo.Magazine}/{ammo.Reserve}{(empty ? "" : " after the fight")}");
        // The trigger is let go first, so R is not pressed with the button still down.
        hand.Trigger(false);
        hand.Press("r");
    }

    private void Kills(Picture picture, double now)
    {
        var before = senses.Kills.Last;
        senses.Kills.Glance(picture, now);
        // Both readings must exist, so the first one only sets the baseline and is not reported as
        // a kill.
        if (senses.Kills.Last is var (kills, of) && before is var (was, _) && kills > was) timeline.Note($"kill: the score panel reads {kills}/{of}", picture);
    }

    private bool Ignored(Sighting sighting, Picture picture)
    {
        ignored.RemoveAll(entry => entry.Until < timeline.Now);
        // Adds the sighting's angle from the centre to the view's heading, so an entry still
        // matches after the view has turned.
        var heading = aim.Heading + aim.Scale.DegreesFor(sighting.AimX - picture.Width / 2.0);
        return ignored.Any(entry => Math.Abs(Wrap(entry.Heading - heading)) < IgnoreDegrees);
    }

    /// <summary>
    /// Brings a difference into -180 up to but not including 180, as headings add up past full
    /// turns: 355 becomes -5 and -355 becomes 5.
    /// </summary>
    private static double Wrap(double degrees) => ((degrees % 360) + 540) % 360 - 180;

    /// <summary>
    /// Squared distance gives the same order without a root. The list must not be empty; both
    /// callers check its count first.
    /// </summary>
    private static Sighting Nearest(List<Sighting> sightings, (double X, double Y) to) =>
        sightings.MinBy(s => (s.AimX - to.X) * (s.AimX - to.X) + (s.AimY - to.Y) * (s.AimY - to.Y))!;

    private static string Describe(Sighting s, Picture picture) =>
        $"({s.AimX:0},{s.AimY:0}), {s.Box.Width}x{s.Box.Height} px, {s.Kind}";
}
