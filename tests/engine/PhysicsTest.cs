/*
 * Gives derived tests Box and Ball, which put a solid or trigger collider into World together with
 * a Probe. The engine calls the Probe's handlers as the game steps, Note turns a contact into
 * words such as "enter zone", and Heard joins them in order of arrival for the test to compare. A
 * test can also steer a Probe through Flight, or act inside a contact through Entered and
 * Collided.
 */
namespace Kelvane.Tests;

/// <summary>Builds the walls, sensors and movers that the physics tests share.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static SceneObject Box(string name, float x, float y, float width = 1, float height = 1, bool trigger = false) =>
        World.Add(new SceneObject(name) { Position = new(x, y, 0) }
            .With<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(width, height), trigger))
            .With<Probe>());

    protected static SceneObject Ball(string name, float x, float y, float radius = 0.1f, bool trigger = false) =>
        World.Add(new SceneObject(name) { Position = new(x, y, 0) }
            .With<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (radius, trigger))
            .With<Probe>());

    /// <summary>Thin walls with their faces at x = ±5 and y = ±9.</summary>
    protected static void BuildRoom()
    {
        // The slabs are 0.2 thick and centred 0.1 beyond their faces: 5.1 - 0.1 = 5. They overrun
        // the room by half a unit at each end, which closes the corners.
        foreach (var side in new[] { -1, 1 })
        {
            Box("wall", 5.1f * side, 0, 0.2f, 19);
            Box("floor", 0, 9.1f * side, 11, 0.2f);
        }
    }

    protected static string Heard(SceneObject obj) => string.Join(", ", obj.Get<Probe>().Heard);

    /// <summary>Notes its contacts, and flies as a bullet does: by its transform, in each fixed update.</summary>
    protected sealed class Probe : Behaviour
    {
        /// <summary>Notes cost memory, which one test counts.</summary>
        public static bool Quiet { get; set; }

        /// <summary>
        /// Gains nothing while Quiet is set, whereas Stays counts on regardless.
        /// </summary>
        public List<string> Heard { get; } = [];
        public int Stays { get; private set; }
        /// <summary>
        /// In units a second; zero leaves the position to the test or to a body.
        /// </summary>
        public Vector2 Flight { get; set; }
        public Action? Entered { get; set; }
        public Action<Collision2D>? Collided { get; set; }

        protected override void FixedUpdate()
        {
            if (Flight != Vector2.Zero)
                Position += Flight.WithZ() * Clock.FixedDelta;
        }

        protected override void OnTriggerEnter(Collider other)
        {
            Note("enter", other);
            // Runs after the note, so the contact is on record even if the callback hides this
            // object.
            Entered?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Note("exit", other);

        protected override void OnCollisionEnter(Collision2D collision)
        {
            Note("hit", collision.Collider);
            Collided?.Invoke(collision);
        }

        protected override void OnCollisionExit(Collision2D collision) => Note("leave", collision.Collider);

        void Note(string what, Collider other)
        {
            if (!Quiet)
                Heard.Add($"{what} {other.Owner.Name}");
        }
    }
}
