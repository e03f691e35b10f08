/*
 * Checks the rules of the messenger, which passes named broadcasts to listeners: their order,
 * changes made while a broadcast runs, nesting, argument types and use from a component. Listeners
 * append marks to a list, so comparing that list shows who ran, how often and in what order. The
 * last test ties the event-name constants to their field names.
 */
using Hexroad.Core;
using Hexroad.Platform;

namespace Hexroad.Tests.Platform;

public class MessengerTests
{
    readonly Messenger messenger = new();
    readonly List<string> calls = new();

    void A() => calls.Add("A");
    void B() => calls.Add("B");

    [Fact]
    public void A_broadcast_or_a_remove_where_nothing_listens_reaches_no_other_listener()
    {
        messenger.AddListener("E", A);
        messenger.AddListener("Gone", B);
        // Leaves "Gone" as a name that once had a listener, unlike the name broadcast next, which
        // never had one.
        messenger.RemoveListener("Gone", B);

        messenger.Broadcast(MessageKinds.ON_PLAYER_CLOSE_ACTIONS);
        messenger.Broadcast("Gone");
        messenger.RemoveListener(MessageKinds.ON_PLAYER_CLOSE_ACTIONS, A);
        // B was never added under "E", so this must leave A in place; the broadcast below proves
        // it.
        messenger.RemoveListener("E", B);
        Assert.Empty(calls);

        messenger.Broadcast("E");
        Assert.Equal(new[] { "A" }, calls);
    }

    [Fact]
    public void Listeners_run_in_the_order_added_and_the_same_one_twice_runs_twice()
    {
        messenger.AddListener("E", A);
        messenger.AddListener("E", B);
        messenger.AddListener("E", A);
        messenger.Broadcast("E");
        Assert.Equal(new[] { "A", "B", "A" }, calls);
    }

    [Fact]
    public void Removing_during_a_broadcast_takes_effect_from_the_next_one()
    {
        // Removes a listener due later in the same broadcast. B still runs this time, as the first
        // list shows, and is gone from the second.
        void RemoveB() { calls.Add("R"); messenger.RemoveListener("E", B); }
        messenger.AddListener("E", RemoveB);
        messenger.AddListener("E", B);
        messenger.Broadcast("E");
        Assert.Equal(new[] { "R", "B" }, calls);
        calls.Clear();
        messenger.Broadcast("E");
        Assert.Equal(new[] { "R" }, calls);
    }

    [Fact]
    public void Adding_during_a_broadcast_is_heard_from_the_next_one()
    {
        bool added = false;
        // The flag keeps B to a single registration, though this listener runs in both broadcasts.
        void AddB() { calls.Add("add"); if (!added) { added = true; messenger.AddListener("E", B); } }
        messenger.AddListener("E", AddB);
        messenger.Broadcast("E");
        Assert.Equal(new[] { "add" }, calls);
        messenger.Broadcast("E");
        Assert.Equal(new[] { "add", "add", "B" }, calls);
    }

    [Fact]
    public void A_nested_broadcast_finishes_before_the_outer_one_goes_on()
    {
        void Outer1() { calls.Add("o1"); messenger.Broadcast("Inner", 7); }
        void Outer2() => calls.Add("o2");
        void Inner(int v) => calls.Add("i" + v);
        messenger.AddListener("Outer", Outer1);
        messenger.AddListener("Outer", Outer2);
        messenger.AddListener<int>("Inner", Inner);
        messenger.Broadcast("Outer");
        // "Inner" runs to its end inside Outer1, so i7 comes before o2.
        Assert.Equal(new[] { "o1", "i7", "o2" }, calls);
    }

    [Fact]
    public void Remove_takes_the_most_recent_registration()
    {
        var owner = new List<string>();
        // Writes how many times it ran before, so a lone "0" means exactly one run. Delegates made
        // from it compare equal, which lets the removal find a registration.
        void Tagged() => owner.Add(owner.Count.ToString());
        messenger.AddListener("E", Tagged);
        messenger.AddListener("E", A);
        messenger.AddListener("E", Tagged);
        messenger.RemoveListener("E", Tagged);
        messenger.Broadcast("E");
        Assert.Equal(new[] { "0" }, owner);
        Assert.Equal(new[] { "A" }, calls);
    }

    [Fact]
    public void A_listener_of_other_argument_types_is_refused()
    {
        messenger.AddListener<int, int>(MessageKinds.UPDATE_LOADER, (a, b) => { });
        // The first listener fixed the name to two ints, and the mismatch is refused on adding,
        // before any broadcast.
        Assert.Throws<InvalidOperationException>(() => messenger.AddListener<int>(MessageKinds.UPDATE_LOADER, a => { }));
    }

    [Fact]
    public void A_view_disabled_and_enabled_again_hears_each_broadcast_once()
    {
        var engine = TestEngine.Make();
        var view = new GameObject("view").AddComponent<CountingView>();
        // Goes through both ways of switching a view off and on, the object's and the component's.
        // If disabling did not unsubscribe, three registrations would pile up and heard would be
        // 3.
        view.GameObject.SetActive(false);
        view.GameObject.SetActive(true);
        view.Enabled = false;
        view.Enabled = true;
        engine.Messenger.Broadcast(MessageKinds.ON_PLAYER_START_TURN);
        Assert.Equal(1, view.heard);
    }

    [Fact]
    public void Every_event_name_equals_its_field_name()
    {
        var fields = typeof(MessageKinds).GetFields();
        // Adding or removing an event name means changing this count.
        Assert.Equal(68, fields.Length);
        Assert.All(fields, f => Assert.Equal(f.Name, f.GetValue(null)));
    }

    sealed class CountingView : Behaviour
    {
        public int heard;
        /// <summary>
        /// Subscribing here and unsubscribing in OnDisable must name the same event and method, or
        /// a registration would stay behind.
        /// </summary>
        protected override void OnEnable() => Engine.Messenger.AddListener(MessageKinds.ON_PLAYER_START_TURN, Heard);
        protected override void OnDisable() => Engine.Messenger.RemoveListener(MessageKinds.ON_PLAYER_START_TURN, Heard);
        void Heard() => heard++;
    }
}
