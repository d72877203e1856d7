# One effect for each PuzzleParticleType, under the same name.

# Plain pieces
effect VanishPieceParticle : puzzle/families/Pop
effect VanishPieceWithBombParticle : puzzle/families/Pop scale=1.15
  emitter chips speed=280..560
effect VanishWithOneColorEraserParticle : puzzle/families/Pop
  emitter glints burst=4 size=30..52 speed=80..200
effect VanishPieceOfGoalParticle : puzzle/families/Pop scale=0.9
  emitter chips burst=6
effect VanishPieceOfGoalWithBombParticle : puzzle/families/Pop scale=1.1
  emitter chips burst=6
effect VanishPieceOfEraseCrossPieceParticle : puzzle/families/Twinkle scale=0.8
  emitter glints burst=3
effect VanishPieceOfEraseOnePieceParticle : puzzle/families/Hit scale=1.4
effect PieceHorizontalReplacementParticle : puzzle/families/Whoosh turn=90 area=box:50,20
effect PieceVerticalReplacementParticle : puzzle/families/Whoosh

# Special pieces
effect AppearBombParticle : puzzle/families/Fanfare
effect AppearRocketParticle : puzzle/families/Fanfare color=#9fe3ff
effect AppearPropellerParticle : puzzle/families/Fanfare color=#c6f78a
effect AppearOneColorEraserParticle : puzzle/families/Fanfare scale=1.2
  emitter stars burst=12 color=#ff5a5f|#ffcd26|#6fdc3c|#3fb4ff|#b566ff|#ff86bd
effect AppearMixedBombParticle : puzzle/families/Fanfare color=#ffab4a scale=1.7
effect AppearMixedRocketParticle : puzzle/families/Hit scale=2
effect AppearAllPieceEraserParticle : puzzle/families/Fanfare scale=2
  emitter stars burst=18 color=#ff5a5f|#ffcd26|#6fdc3c|#3fb4ff|#b566ff|#ff86bd
effect ExplodeSmallParticle : puzzle/families/Blast scale=0.55
effect ExplodeMediumParticle : puzzle/families/Blast
effect ExplodeLargeParticle : puzzle/families/Blast scale=1.8
effect ExplodeOversizedParticle : puzzle/families/Blast scale=2.4
effect InvokeRocketParticle : puzzle/families/Hit scale=1.2
effect InvokePropellerParticle : puzzle/families/Puff scale=0.9
effect PropellerCrossDamageParticle : puzzle/families/Twinkle color=#bfeaff
  emitter gusts sprite=fx/streak burst=4 life=0.22 size=100 angle=0..360 speed=520 even drag=4 align additive
effect HitPropellerParticle : puzzle/families/Hit color=#9fe3ff
effect InvokeOneColorEraserParticle : puzzle/families/RainbowBurst
effect InvokeAllPieceEraserParticle : puzzle/families/RainbowBurst scale=2.6
  emitter stars burst=44 size=10..20
effect OneColorEraserDriftParticle : puzzle/families/Trail
  emitter glints trail=0 rate=26 life=0.35..0.5 size=24..40 shape=ring:40 speed=60..150 color=#ff5a5f|#ffcd26|#6fdc3c|#3fb4ff|#b566ff|#ff86bd
effect OneColorEraserFlyParticle : puzzle/families/Comet color=#ff5a5f|#ffcd26|#6fdc3c|#3fb4ff|#b566ff|#ff86bd
effect OneColorEraserToPieceParticle : puzzle/families/Comet color=#ff5a5f|#ffcd26|#6fdc3c|#3fb4ff|#b566ff|#ff86bd
effect ArrivedOneColorEraserGaugeParticle : puzzle/families/Twinkle color=#ffc2f0

# Goals, coins and moves
effect ToGoalPieceParticle : puzzle/families/Trail
effect ToGaugeParticle : puzzle/families/Comet
effect ArrivedGoalUIParticle : puzzle/families/Twinkle scale=0.85
effect ObtainCoinParticle : puzzle/families/Trail color=#ffd54a
effect PuzzleActionCountToBombParticle : puzzle/families/Comet color=#ffc94a scale=1.2
effect PuzzleRankingEventScoreParticle : puzzle/families/Twinkle scale=1.1
effect RecoveryActionCountLimitParticle : puzzle/families/Fanfare color=#b6f57a scale=1.2
effect SubItemShufflePiecesParticle : puzzle/families/RainbowBurst scale=1.7

# Blocks
effect VanishPackingPieceParticle : puzzle/families/Splinter color=#e8ad5f|#c47a35 count=6
effect LastVanishPackingPieceParticle : puzzle/families/Splinter color=#e8ad5f|#c47a35 count=11 scale=1.15
effect VanishColorPackingPieceParticle : puzzle/families/Flutter chip=fx/confetti color=#ffffff count=8
  emitter chips tinted
effect LastVanishColorPackingPieceParticle : puzzle/families/Flutter chip=fx/confetti color=#ffffff count=14 scale=1.15
  emitter chips tinted
  emitter ribbons sprite=fx/streak burst=4 life=0.4..0.6 size=40..56 speed=200..320 drag=3 gravity=400 align color=#ffd54a
effect VanishSealedPieceParticle : puzzle/families/Shatter
effect VanishFixedPieceParticle : puzzle/families/Break chip=fx/link color=#dfe4f2|#aab2c9 count=7
effect VanishWeakFixedPieceParticle : puzzle/families/Splinter color=#ead7a4|#c9ae72 scale=0.8
effect VanishWeakPieceParticle1 : puzzle/families/Break color=#f5d78e|#e2b866 dust=#f7e3b0 count=12
effect VanishWeakPieceParticle2 : puzzle/families/Break color=#f5d78e|#e2b866 dust=#f7e3b0
effect VanishWeakPieceParticle3 : puzzle/families/Break color=#f5d78e|#e2b866 dust=#f7e3b0 count=7

# Spreading pieces and floors
effect AppearBreedingPieceParticle : puzzle/families/Splash color=#ffc531|#f59f0c scale=0.7
effect BreedBreedingPieceParticle : puzzle/families/Splash color=#ffc531|#f59f0c scale=0.8
effect VanishBreedingPieceParticle : puzzle/families/Splash color=#ffffff
  emitter drops tinted
  emitter ring tinted
effect VanishBreedingSourcePieceParticle : puzzle/families/Splash color=#ffc531|#f59f0c scale=1.3
effect AppearBreedingFixedPieceParticle : puzzle/families/Flutter count=5
effect VanishBreedingFixedPieceParticle : puzzle/families/Flutter
effect BreedBreedingFloorParticle : puzzle/families/Flutter count=5 scale=0.8
effect VanishBreedingFloorParticle : puzzle/families/Flutter color=#8fd45a|#5aa83c scale=0.9
effect DamageFloorProductionPieceParticle : puzzle/families/Splash color=#ff6b7d scale=0.7
effect VanishFloorProductionPieceParticle : puzzle/families/Splash color=#ff6b7d|#6fcf4a scale=1.3
effect VanishWeakFloorParticle : puzzle/families/Splash color=#ff8a98 scale=0.85
effect VanishHiddenFloorParticle : puzzle/families/Break color=#ffffff|#e8dcc8 dust=#f7e3b0 scale=0.85
  emitter chips size=12..24 tinted
effect VanishHiddenObjectParticle : puzzle/families/Fanfare scale=1.4
effect VanishHiddenSniperObjectParticle : puzzle/families/Fanfare color=#bfeaff scale=1.3

# Obstacles and pieces to collect
effect VanishObstaclePieceParticle : puzzle/families/Splash color=#8fdcff scale=0.85
  emitter stars sprite=fx/star burst=5 life=0.4..0.55 size=18..28 speed=160..260 even drag=3 spin=-300..300 grow=1,1,0 color=#ff9238
effect DamageHardObstaclePieceParticle : puzzle/families/Break color=#b4b9c9|#8a90a6 dust=#d9dce6 count=5 scale=0.85
effect VanishHardObstaclePieceParticle : puzzle/families/Break color=#b4b9c9|#8a90a6 dust=#d9dce6 count=11
effect DamageHardPieceParticle : puzzle/families/Splinter color=#a9c432|#66881a dust=#e9f3b8 count=8
effect VanishHardPieceParticle : puzzle/families/Break color=#a4602a|#fffaf0 dust=#ffffff
effect VanishWeakQuotaPieceParticle1 : puzzle/families/Break color=#e58a54|#c4642f count=11
effect VanishWeakQuotaPieceParticle2 : puzzle/families/Break color=#e58a54|#c4642f count=6
effect VanishWeakQuotaPieceParticle3 : puzzle/families/Break color=#e58a54|#c4642f count=5
effect VanishDurabilityObstaclePieceParticle1 : puzzle/families/Shatter color=#4cc9c4|#c8fff2|#ffdfe8 count=10
effect VanishDurabilityObstaclePieceParticle2 : puzzle/families/Splash color=#9ff0ea scale=0.8
effect VanishDurabilityObstaclePieceParticle3 : puzzle/families/Flutter color=#2f9a45|#8fdc6a count=7
effect VanishDurabilityQuotaPieceParticle : puzzle/families/Flutter color=#ffffff|#fff0d0
effect DamageBlastQuotaPieceParticle : puzzle/families/Break chip=fx/link color=#dfe4f2|#aab2c9 dust=#d9dce6 count=6
effect VanishBlastQuotaPieceParticle : puzzle/families/Break chip=gimmicks/obstacles/coin color=#ffffff dust=#ffe9a0 count=10 scale=1.1
effect DamageSemiPermanentQuotaPieceParticle : puzzle/families/Flutter chip=fx/confetti color=#ffffff|#ffe9c2 count=5
effect VanishCookiePieceParticle1 : puzzle/families/Break color=#e8b56a|#6b3f1e count=11 scale=0.85
effect VanishCookiePieceParticle2 : puzzle/families/Break color=#e8b56a|#6b3f1e count=6 scale=0.85
effect VanishCrabHousePieceParticle : puzzle/families/Break color=#f5d78e|#e2b866 dust=#f7e3b0 count=6
effect LastVanishCrabHousePieceParticle : puzzle/families/Splinter color=#f0c458|#ffffff|#2bb5c9 count=13 scale=1.2
effect VanishRewardPieceParticle : puzzle/families/Twinkle color=#ffd54a scale=1.1
effect VanishIncreaseActionCountPieceParticle : puzzle/families/Fanfare color=#b6f57a
effect TogetherDisappearPieceParticle : puzzle/families/Fanfare color=#ffd98a scale=0.9

# Coloured and moving gimmick pieces
effect ChangeColorChangePieceParticle : puzzle/families/Twinkle color=#ffffff scale=0.8
  emitter halo tinted
  emitter bubbles sprite=fx/bubble burst=4 life=0.4..0.6 size=12..20 at=0,24 speed=60..130 angle=60..120 tinted
effect VanishColorChangePieceParticle : puzzle/families/Shatter color=#ffffff|#d9e6f2 count=6
effect DamageColorErasePieceParticle : puzzle/families/Flutter color=#ffe0ef|#fff6a8 count=5
effect VanishColorErasePieceParticle : puzzle/families/Flutter color=#ff5a5f|#ffcd26|#6fdc3c|#3fb4ff|#b566ff|#ff86bd count=14
effect DisappearAutoMovePieceParticle : puzzle/families/Break color=#85542b|#5c3416 dust=#d2a877 count=5 scale=0.7
  emitter glint sprite=fx/ring burst=1 life=0.25 size=110 grow=0.4,1 fade=0.8,0 tinted
effect VanishAutoMovePieceParticle : puzzle/families/Break color=#a8744a|#7d5230 dust=#d2a877
effect VanishSniperPieceParticle : puzzle/families/Flutter color=#ffffff
  emitter chips tinted
effect SniperPieceBulletFlyParticle : puzzle/families/Trail color=#e6f8ff
effect VanishTimeLimitPieceParticle : puzzle/families/Pop scale=1.15
effect VanishInclusionPieceParticle : puzzle/families/Pop scale=1.15
  emitter chips sprite=fx/shard|fx/confetti
effect AppearInterferenceGoalBasicPieceParticle : puzzle/families/Puff color=#dcc2ff scale=0.8
effect ChangeInterferenceGoalBasicPieceParticle : puzzle/families/Splash color=#dcc2ff scale=0.9
effect VanishInterferenceGoalBasicPieceParticle : puzzle/families/Pop
  emitter chips sprite=fx/bubble|fx/drop
effect InvokeBasicProductionPieceParticle : puzzle/families/Twinkle color=#ffb8d8
effect ProduceBasicProductionPieceParticle : puzzle/families/Splash color=#ffb8d8|#ffffff scale=0.9
  emitter drops sprite=fx/bubble
effect BasicPieceProductionFlyParticle : puzzle/families/Trail
effect ArrivedBasicPieceProductionParticle : puzzle/families/Twinkle scale=0.8

# Gated cells
effect ProceedDamageReleaseSlotParticle : puzzle/families/Splinter color=#ffffff count=7
  emitter chips tinted
effect DeclineDamageReleaseSlotParticle : puzzle/families/Puff color=#e4f0b8 scale=0.7
effect PassDamageReleasePassThroughSlotParticle : puzzle/families/Flutter count=3 scale=0.8
effect VanishDamageReleasePassThroughSlotParticle : puzzle/families/Flutter count=13 scale=1.1

# Areas
effect EndureAreaDamageInsideParticle : puzzle/families/Splash color=#ffe85e|#fff6b0 scale=1.1
  emitter bottle sprite=areas/crate_bottle burst=1 life=0.6 size=32 speed=420..480 angle=65..115 gravity=1200 spin=-300..300 grow=1,1.3,1
effect EndureAreaDamageOutsideParticle : puzzle/families/Splinter color=#5fd6c4|#2aa79e|#fff4dc count=10 scale=1.5
effect VanishEndureAreaDamageOutsideParticle : puzzle/families/Splinter color=#5fd6c4|#2aa79e count=16 scale=1.6
effect DamageColorEndureAreaParticle : puzzle/families/Splash color=#ffffff scale=1.15
  emitter drops tinted
  emitter ring tinted
effect VanishColorEndureAreaParticle : puzzle/families/Splinter color=#e8ad5f|#c47a35 count=16 scale=1.6
effect VanishChangeColorEndureAreaParticle : puzzle/families/Break color=#ffffff|#f2504f count=16 scale=1.6
effect DamageBlastEndureAreaParticle : puzzle/families/Break color=#b4c0d8|#74819f dust=#d9dce6 count=6 scale=1.2
  emitter bolt sprite=fx/dot burst=1 life=0.6 size=22 speed=320..380 angle=55..125 gravity=1100 color=#ffd040
effect DamageBlastEndureAreaParticle3 : puzzle/families/Break color=#b4c0d8|#74819f dust=#d9dce6 count=8 scale=1.3
  emitter bolt sprite=fx/dot burst=1 life=0.6 size=22 speed=320..380 angle=55..125 gravity=1100 color=#ffd040
effect DamageBlastEndureAreaParticle4 : puzzle/families/Break color=#b4c0d8|#74819f dust=#d9dce6 count=10 scale=1.4
  emitter bolt sprite=fx/dot burst=1 life=0.6 size=22 speed=320..380 angle=55..125 gravity=1100 color=#ffd040
effect DamageBlastEndureAreaParticle5 : puzzle/families/Break color=#b4c0d8|#74819f dust=#d9dce6 count=18 scale=1.7
  emitter bolt sprite=fx/dot burst=1 life=0.6 size=22 speed=320..380 angle=55..125 gravity=1100 color=#ffd040
  emitter bolt burst=10 speed=260..460
effect DamageAllPieceEraserAreaParticle : puzzle/families/Twinkle color=#ffffff scale=1.1
  emitter halo tinted
  emitter glints tinted
  emitter bloom sprite=fx/star delay=0.09 burst=10 even at=0,60 life=0.4..0.55 size=16..24 speed=220..260 drag=3.5 gravity=200 grow=1,1,0 tinted
effect InvokeAllPieceEraserAreaParticle : puzzle/families/RainbowBurst scale=2.2
  emitter stars burst=36 size=10..20
effect ChangeHiddenObjectAreaParticle : puzzle/families/Break color=#f5d78e|#e2b866 dust=#f7e3b0 count=8 scale=1.3
effect VanishHiddenObjectAreaParticle : puzzle/families/Break color=#f5d78e|#e2b866 dust=#f7e3b0 count=16 scale=1.6
effect VanishObstaclePassThroughAreaParticle : puzzle/families/Puff color=#eef4ff scale=1.1
effect DamageFallingQuotaProductionAreaParticle1 : puzzle/families/Flutter color=#ffffff|#fff6c4 count=14 scale=1.4
effect DamageFallingQuotaProductionAreaParticle2 : puzzle/families/Break color=#dff6f1|#9fd6d2 chip=fx/shard count=12 scale=1.1
effect DamageFallingQuotaProductionAreaParticle3 : puzzle/families/Break color=#dff6f1|#9fd6d2 chip=fx/shard count=7 scale=1.1
effect DamageFallingQuotaProductionAreaParticle4 : puzzle/families/Flutter color=#ffffff|#f7d878 count=8 scale=1.1
effect DamageFallingQuotaProductionAreaParticle5 : puzzle/families/Flutter color=#ffffff|#f7d878 count=8 scale=1.1
effect ArrivedConditionReleaseAreParticle : puzzle/families/Twinkle scale=0.9
effect VanishConditionReleaseAreParticle : puzzle/families/Flutter chip=fx/confetti color=#f0735a|#fff1d6|#ffd54a count=36
  emitter chips shape=sprite
effect DamageOneDirectionalForceEraserAreaParticle : puzzle/families/Splash scale=0.9
effect ArrivedOneDirectionalForceEraserAreaParticle : puzzle/families/Twinkle color=#bfeaff scale=0.9
effect InvokeOneDirectionalForceEraserAreaParticle : puzzle/families/Splash color=#6fd0ff|#ffffff scale=1.8
  emitter drops burst=22 size=14..24
effect DamageConnectedEnduranceAreParticle : puzzle/families/Flutter color=#ff6a4d|#ffc2a8|#7ed44a count=6 scale=0.8
effect VanishConnectedEnduranceAreParticle : puzzle/families/Flutter color=#ff6a4d|#d62f3c|#ffc2a8|#7ed44a count=8
effect DamageConnectedSharedEnduranceAreParticle : puzzle/families/Splash scale=0.9
effect VanishConnectedSharedEnduranceAreParticle : puzzle/families/Splash color=#6fd0ff|#ffffff scale=1.25
