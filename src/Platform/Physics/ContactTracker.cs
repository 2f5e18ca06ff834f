/*
 * Finds what changed between two steps by comparing the touching shape pairs of this Update with
 * those of the last. Update collects pairs from the world's contact list, sorts them into enter,
 * stay and exit, and only then calls handlers. Both shapes of a pair are told, each through its
 * own object's components and then those of its body's object.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Platform;

/// <summary>
/// Turns the engine's touching contacts after each step into enter, stay and exit notices for the
/// components of both sides. Notices run outside the engine step, so handlers may create and
/// destroy bodies freely.
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>
    /// Normal points from A to B and RelVel is B's velocity less A's; trigger pairs leave Point,
    /// Normal and RelVel at zero.
    /// </summary>
    struct Pair { public Shape2D A, B; public bool Trigger; public Vector2 Point, Normal, RelVel; }

    Dictionary<(Shape2D, Shape2D), Pair> _now = new(), _before = new();
    readonly List<Pair> _enter = new(), _stay = new(), _exit = new();

    public void Clear() { _now.Clear(); _before.Clear(); }

    public void Update(AWorld world)
    {
        (_now, _before) = (_before, _now);
        _now.Clear();
        // The list's own enumerator is boxed behind its interface: walk the links instead.
        var head = world.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching) continue;
            var fa = c.FixtureA; var fb = c.FixtureB;
            if (fa?.Tag is not Shape2D a || fb?.Tag is not Shape2D b) continue;
            if (!a.WantsNotices && !b.WantsNotices) continue;
            // Orders the pair by identity hash so a contact listed as (b, a) next step finds the
            // same key instead of reading as an exit and an enter.
            if (RuntimeHelpers.GetHashCode(a) > RuntimeHelpers.GetHashCode(b)) { (a, b) = (b, a); (fa, fb) = (fb, fa); }
            var key = (a, b);
            // Shapes touching through several contacts count once, with the first contact's data.
            if (_now.ContainsKey(key)) continue;
            var pair = new Pair { A = a, B = b, Trigger = fa.IsSensor || fb.IsSensor };
            if (!pair.Trigger)
            {
                c.GetWorldManifold(out var n, out var pts);
                var normal = n.ToN();
                // The engine's normal starts at its own FixtureA, so it is flipped when the pair
                // was swapped.
                if (c.FixtureA != fa) normal = -normal;
                pair.Normal = normal;
                pair.Point = c.Manifold.PointCount > 0 ? pts[0].ToN() : (fa.Body.Position.ToN() + fb.Body.Position.ToN()) * 0.5f;
                pair.RelVel = fb.Body.LinearVelocity.ToN() - fa.Body.LinearVelocity.ToN();
            }
            _now[key] = pair;
        }

        _enter.Clear(); _stay.Clear(); _exit.Clear();
        foreach (var (k, p) in _now) (_before.ContainsKey(k) ? _stay : _enter).Add(p);
        // An exit carries the values from the last update in which the pair touched.
        foreach (var (k, p) in _before) if (!_now.ContainsKey(k)) _exit.Add(p);

        foreach (var p in _exit) Send(p, 2);
        foreach (var p in _enter) Send(p, 0);
        foreach (var p in _stay) Send(p, 1);
    }

    static void Send(Pair p, int kind)
    {
        // Each side gets the normal pointing towards itself and the other's velocity relative to
        // its own.
        Deliver(p.A, p.B, p, kind, -p.Normal, p.RelVel);
        Deliver(p.B, p.A, p, kind, p.Normal, -p.RelVel);
    }

    static void Deliver(Shape2D self, Shape2D other, Pair p, int kind, Vector2 normal, Vector2 relVel)
    {
        // An earlier handler in this round may have destroyed the shape.
        if (!self.IsAlive) return;
        var col = new Collision2D(self, other, p.Point, normal, relVel);
        DeliverTo(self.Obj, self, other, p.Trigger, kind, col);
        var bodyObj = self.Body?.Obj;
        // A shape on the body's own object is skipped here, or its components would be told twice.
        if (bodyObj != null && bodyObj != self.Obj && bodyObj.IsAlive) DeliverTo(bodyObj, self, other, p.Trigger, kind, col);
    }

    static void DeliverTo(SceneObject o, Shape2D self, Shape2D other, bool trigger, int kind, Collision2D col)
    {
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.ActiveAndEnabled) continue;
            // Caught per component, so one failing handler does not keep the notice from the rest.
            try
            {
                if (trigger)
                {
                    if (kind == 0 && c is ITriggerEnter te) te.TriggerEnter(other);
                    else if (kind == 1 && c is ITriggerStay ts) ts.TriggerStay(other);
                    else if (kind == 2 && c is ITriggerExit tx) tx.TriggerExit(other);
                }
                else
                {
                    if (kind == 0 && c is ICollisionEnter ce) ce.CollisionEnter(col);
                    else if (kind == 1 && c is ICollisionStay cs) cs.CollisionStay(col);
                    else if (kind == 2 && c is ICollisionExit cx) cx.CollisionExit(col);
                }
            }
            catch (Exception e) { Log.Exception($"contact notice of {c}", e); }
            if (comps.Count <= i) break;
        }
    }
}
