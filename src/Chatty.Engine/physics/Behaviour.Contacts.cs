namespace Chatty.Engine;

// Contact calls reach the behaviours on a collider's node and on its body's node. They come after the physics step, so they may add,
// move and destroy whatever they like. A contact also ends when the other collider is switched off or destroyed.
public abstract partial class Behaviour
{
    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>At each further physics step while the contact lasts.</summary>
    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    /// <summary>
    /// Both the trigger and what enters it hear this. One of the two must have a <see cref="Body"/>, which may be kinematic.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    internal void Hear(Collision collision, ContactStage stage, bool isTrigger)
    {
        try
        {
            switch (stage, isTrigger)
            {
                case (ContactStage.Enter, false): OnCollisionEnter(collision); break;
                case (ContactStage.Stay, false): OnCollisionStay(collision); break;
                case (ContactStage.Exit, false): OnCollisionExit(collision); break;
                case (ContactStage.Enter, true): OnTriggerEnter(collision.Collider); break;
                case (ContactStage.Stay, true): OnTriggerStay(collision.Collider); break;
                case (ContactStage.Exit, true): OnTriggerExit(collision.Collider); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
