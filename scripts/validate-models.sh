#!/usr/bin/env bash
# Checks every glTF file under assets/ with the Khronos validator. Needs Node.js and npm.
set -euo pipefail
cd "$(dirname "$0")/.."

tools=artifacts/gltf-validator
npm install --silent --no-audit --no-fund --no-save --prefix "$tools" gltf-validator@2.0.0-dev.3.10
find assets -name '*.glb' -print0 | sort -z | NODE_PATH="$tools/node_modules" xargs -0 node scripts/validate-models.js
