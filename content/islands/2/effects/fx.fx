effect Smoke loop prewarm duration=3
  emitter puffs sprite=fx/smoke rate=1.6 life=2.6..3.2 size=34..44 speed=20..26 angle=66..80 sway=4,0.4 rotate=0..360 grow=0.3,0.8,1.2 fade=0.9,0.6,0

effect Leaves loop prewarm duration=8
  emitter leaves sprite=fx/leaf rate=1.3 life=7..9 size=13..19 shape=box:760,500 speed=36..56 angle=-60..-35 sway=18,0.4 rotate=0..360 spin=-70..70 flutter=0.5 fade=0,1,1,1,0 color=#ff9a36|#f0543c|#ffcb2b

effect Splash loop prewarm duration=1
  emitter foam sprite=fx/dot rate=14 life=0.5..0.7 size=5..10 shape=box:44,4 speed=50..90 angle=50..130 gravity=260
