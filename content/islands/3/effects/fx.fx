effect Snow loop prewarm duration=10
  emitter far sprite=fx/dot rate=14 life=8..10 size=4..7 shape=box:800,1200 speed=24..36 angle=-110..-95 sway=8,0.3 fade=0,1,1,1,0
  emitter near sprite=fx/dot rate=4 life=6..8 size=9..13 shape=box:800,1200 speed=50..70 angle=-112..-98 sway=16,0.3 fade=0,0.9,0.9,0.9,0

effect Steam loop prewarm duration=4
  emitter puffs sprite=fx/smoke rate=3.4 life=3..4 size=56..84 shape=box:170,40 speed=18..28 angle=80..100 sway=8,0.3 rotate=0..360 grow=0.4,0.9,1.3 fade=0,0.45,0.25,0

effect Wisp loop prewarm duration=2
  emitter puffs sprite=fx/smoke rate=2 life=1.6..2 size=14..18 speed=14..18 angle=80..100 sway=3,0.6 grow=0.3,1 fade=0.8,0.5,0

effect Whistle loop prewarm duration=3
  emitter puffs sprite=fx/smoke rate=3.5 life=2.4..3 size=56..72 speed=44..54 angle=48..64 drag=0.3 rotate=0..360 spin=-20..20 grow=0.2,0.8,1.2 fade=1,0.85,0

effect Cascade loop prewarm duration=2
  emitter streaks sprite=fx/streak rate=9 life=1.2..1.3 size=26..40 shape=box:22,10 speed=90..110 angle=-94..-86 gravity=130 align fade=0,0.9,0.9,0.5

effect Glints loop prewarm duration=3
  emitter glints sprite=fx/spark rate=2 life=0.8..1.2 size=14..24 shape=box:150,60 grow=0,1,0

effect Petals loop prewarm duration=5
  emitter petals sprite=fx/leaf rate=2 life=3.5..4.5 size=9..12 shape=box:150,60 speed=26..38 angle=-135..-105 sway=10,0.5 rotate=0..360 spin=-80..80 flutter=0.6 fade=0,1,1,0 color=#ff8cb8|#ffc0d8
