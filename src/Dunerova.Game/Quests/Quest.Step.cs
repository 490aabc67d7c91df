namespace Dunerova.Game;

public sealed partial class Quest
{
    /// <summary>One step of a dialogue. A reply is offered exactly when its action is set.</summary>
    public struct QuestTextAndAction
    {
        /// <summary>Who waits on the platform when the quest resumes at this step.</summary>
        public string npc;

        public string pictureId;

        /// <summary>The text key of the speaker's name; custom dialogues have none.</summary>
        public string? charName;

        /// <summary>A text key in the story, a finished text in a custom dialogue.</summary>
        public string txt;

        public string? txtGreen, txtYellow, txtRed;

        /// <summary>The step has only a continue button.</summary>
        public bool justRead;

        /// <summary>The step has only a close button.</summary>
        public bool justReadAndStop;

        public string? actionGreen, actionYellow, actionRed;

        /// <summary>The item without which the green reply stays inactive.</summary>
        public string? requiredItem;

        // Only custom dialogues have these replies, and their labels are finished texts.
        public string? actionCustom1, actionCustom2, actionCustom3;
        public string? txtCustom1, txtCustom2, txtCustom3;
        public string? actionCustomGreen, actionCustomYellow, actionCustomRed;
        public string? txtCustomGreen, txtCustomYellow, txtCustomRed;
    }
}
