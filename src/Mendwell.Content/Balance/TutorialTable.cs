namespace Mendwell.Content;

public static class TutorialTable
{
    public static TutorialData All() => new()
    {
        list = new()
        {
            [ETutorialStep.Init] = new InitTutorialBehaviourData(),
            [ETutorialStep.UpgradeDepartment] = new UpgradeDepartmentTutorialBehaviourData(),

            // A button is grey unless the balance is above its price, so the money for a second level keeps the last one green.
            [ETutorialStep.Parking] = new ParkingTutorialBehaviourData { levelToUpgradeParking = 2, levelToBoostParking = 3 },
            [ETutorialStep.Reception] = new ReceptionTutorialBehaviourData(),
            [ETutorialStep.Quest] = new QuestTutorialBehaviourData(),
            [ETutorialStep.VIP] = new VIPTutorialBehaviourData(),
            [ETutorialStep.NewDepartment] = new ManagerTutorialBehaviourData(),
            [ETutorialStep.NewHospital] = new WorldTutorialBehaviourData(),
        },
    };
}
