using static Quenlos.Sdk.ChatCommandKeys;

namespace Quenlos.Tests;

public class ChatTests
{
    [Theory]
    [InlineData("!Bell please", new[] { ChatCommandKeys.Bell })]
    [InlineData("hello !bell", new ChatCommandKeys[0])]
    [InlineData("!nonsense burger", new ChatCommandKeys[0])]
    [InlineData("!burger with cheeses, no-onion", new[] { Burger, Burger, Onion, Cheese, NoOnion })]
    public void A_message_is_read_as_commands(string message, ChatCommandKeys[] commands)
    {
        using var game = new TestKitchen();

        Assert.Equal(commands, CommandManager.GetCommandsFromChatMessage(message));
    }

    [Fact]
    public void Complaints_are_whole_words_and_a_word_keeps_its_first_meaning()
    {
        using var game = new TestKitchen();

        CommandManager.AddCommand("fire", "Floor, blaze");

        game.ExpectError("PreviousEnum: Floor - CurrentEnum: Fire - ChatEntry: fire");
        Assert.Equal([CookingFail.Floor, CookingFail.Fire], CommandManager.GetComplainsFromChatMessage("FLOOR,blaze: shutters. burger"));
    }

    [Fact]
    public void A_fourth_message_replaces_the_oldest_and_all_expire()
    {
        using var game = new TestKitchen();
        var chat = ChatDisplayer.instance!;

        Array.ForEach(["one", "two", "!bell", "three", new string('a', 151)], chat.Chat);

        Assert.Equal(["two", "three", new string('a', 150) + "..."], chat.chatArea.GetAllInChildren<Label>().Select(label => label.Text));
        game.Wait(10.1);
        Assert.False(chat.Node.Active);
    }
}
