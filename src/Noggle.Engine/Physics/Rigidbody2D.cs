namespace Noggle.Engine;

public enum RigidbodyType2D
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,
    /// <summary>Moved only by its velocity and MovePosition; pushes dynamic bodies, is never pushed.</summary>
    Kinematic,
    /// <summary>Never moves by itself.</summary>
    Static,
}

public enum ForceMode2D
{
    /// <summary>Applied over the next physics step (units: mass × distance / s²).</summary>
    Force,
    /// <summary>Changes the velocity at once (units: mass × distance / s).</summary>
    Impulse,
}

/// <summary>
/// Makes its object (and the colliders on it and below it) move under physics. The body's position
/// and rotation are its transform's world position and z angle, read at every step, so moving the
/// transform directly teleports the body.
///
/// Units follow the space the object lives in: world units for scene objects, pixels for interface
/// objects. The world's default gravity (0, −9.81) is per second squared in those units, which is
/// barely visible on the interface layer: levels there set a large <see cref="Physics2DWorld.gravity"/>
/// (around (0, −2000) pixels/s²) or a large <see cref="gravityScale"/>.
/// </summary>
public sealed class Rigidbody2D : Component
{
    public RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;
    public float gravityScale = 1;
    public Vector2 velocity;
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float angularVelocity;
    /// <summary>Linear damping: the velocity shrinks by 1 / (1 + drag × dt) each step.</summary>
    public float drag;
    public float angularDrag = 0.05f;
    public bool freezeRotation;
    /// <summary>An unsimulated body and its colliders take no part in physics at all.</summary>
    public bool simulated = true;
    public PhysicsMaterial2D sharedMaterial;

    float massValue = 1;
    float inertiaValue;

    internal Vector2 force;
    internal float torque;
    internal bool moving, turning;
    internal Vector2 moveTarget;
    internal float turnTarget;
    /// <summary>The velocity it moved with in the current step (MovePosition included).</summary>
    internal Vector2 stepVelocity;
    internal Physics2DWorld world;

    protected internal sealed override void OnCreate()
    {
        force = Vector2.zero; torque = 0; moving = turning = false; stepVelocity = Vector2.zero;
        world = gameObject.runtime?.physics;
        world?.Add(this);
    }

    public float mass { get => massValue; set => massValue = MathF.Max(value, 1e-4f); }
    public float linearDamping { get => drag; set => drag = value; }
    public float angularDamping { get => angularDrag; set => angularDrag = value; }

    /// <summary>Rotational inertia; by default worked out from the mass and the size of the body's colliders.</summary>
    public float inertia
    {
        get => inertiaValue > 0 ? inertiaValue : world?.InertiaOf(this) ?? massValue;
        set => inertiaValue = MathF.Max(0, value);
    }

    public bool isKinematic
    {
        get => bodyType == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public Vector2 position
    {
        get => transform.position;
        set { var z = transform.position.z; transform.position = new Vector3(value.x, value.y, z); }
    }

    /// <summary>World z angle in degrees.</summary>
    public float rotation
    {
        get => transform.eulerAngles.z;
        set => transform.eulerAngles = new Vector3(0, 0, value);
    }

    public void AddForce(Vector2 f, ForceMode2D mode = ForceMode2D.Force)
    {
        if (bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) velocity += f / massValue;
        else force += f;
    }

    /// <summary>Counter-clockwise torque.</summary>
    public void AddTorque(float t, ForceMode2D mode = ForceMode2D.Force)
    {
        if (bodyType != RigidbodyType2D.Dynamic || freezeRotation) return;
        if (mode == ForceMode2D.Impulse) angularVelocity += t / inertia * Mathf.Rad2Deg;
        else torque += t;
    }

    /// <summary>
    /// Moves the body to a world position in the next physics step, sweeping its contacts there; its
    /// velocity in that step is the move over the step's time. For a dynamic body the move replaces that
    /// step's gravity and forces; its stored velocity is left as it was.
    /// </summary>
    public void MovePosition(Vector2 target) { moving = true; moveTarget = target; }

    /// <summary>Turns the body to a world angle (degrees) in the next physics step.</summary>
    public void MoveRotation(float degrees) { turning = true; turnTarget = degrees; }

    internal bool isSimulating => simulated && registered && !destroyed && gameObject != null && !gameObject.isTemplate && isActiveAndEnabled;
    internal bool isDynamic => bodyType == RigidbodyType2D.Dynamic;

    /// <summary>The velocity that contacts see: a dynamic body's own, a moving kinematic's step velocity, else zero.</summary>
    internal Vector2 contactVelocity => bodyType switch
    {
        RigidbodyType2D.Dynamic => velocity,
        RigidbodyType2D.Kinematic => stepVelocity,
        _ => Vector2.zero,
    };

    internal void Translate(Vector2 by)
    {
        var p = transform.position;
        transform.position = new Vector3(p.x + by.x, p.y + by.y, p.z);
    }

    /// <summary>One step of motion: moves, or velocity under gravity, forces and damping.</summary>
    internal void Advance(float dt, Vector2 gravity)
    {
        Vector2 from = position;
        stepVelocity = Vector2.zero;
        if (moving)
        {
            if (bodyType != RigidbodyType2D.Static && dt > 0) stepVelocity = (moveTarget - from) / dt;
            position = moveTarget;
        }
        else if (bodyType == RigidbodyType2D.Kinematic)
        {
            stepVelocity = velocity;
            if (velocity != Vector2.zero) position = from + velocity * dt;
        }
        else if (bodyType == RigidbodyType2D.Dynamic)
        {
            velocity += (gravity * gravityScale + force / massValue) * dt;
            if (drag > 0) velocity *= 1f / (1f + dt * drag);
            stepVelocity = velocity;
            if (velocity != Vector2.zero) position = from + velocity * dt;
        }

        if (turning) rotation = turnTarget;
        else if (bodyType == RigidbodyType2D.Dynamic && freezeRotation) angularVelocity = 0;
        else if (bodyType != RigidbodyType2D.Static)
        {
            if (bodyType == RigidbodyType2D.Dynamic)
            {
                if (torque != 0) angularVelocity += torque / inertia * Mathf.Rad2Deg * dt;
                if (angularDrag > 0) angularVelocity *= 1f / (1f + dt * angularDrag);
            }
            if (angularVelocity != 0) rotation += angularVelocity * dt;
        }

        force = Vector2.zero; torque = 0; moving = turning = false;
    }

    /// <summary>Drops what was asked for a step that will not run for this body.</summary>
    internal void ClearPending() { force = Vector2.zero; torque = 0; moving = turning = false; stepVelocity = Vector2.zero; }
}
